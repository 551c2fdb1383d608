/*
 * Opens the preview scenes by name, presses their keys and checks what appears in the scene or on
 * the disk. Open creates the preview in a development build and runs one frame, and each test then
 * disposes the scene it got. Pictures are replaced by blank ones of a fixed size, so the bytes of
 * an exported file can be predicted. One theory runs through every preview in the list, and the
 * other tests look closer at the map, the chest, the bones and the rendering.
 */
using Paddock.Content.Debugging.Previews;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Debugging;
using Paddock.Game.UI.Meta.Chests;

namespace Paddock.Game.Tests.Debugging;

public sealed class PreviewTests
{
    /// <summary>
    /// Only names are handed to the theory, so each preview is a readable case of its own, and the
    /// test looks the preview up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. PreviewList.All.Select(preview => preview.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_key_can_be_pressed_twice_without_an_error(string name)
    {
        using var scene = Open(name);
        foreach (var (key, _) in PreviewList.Find(name)!.Keys)
        {
            scene.Press(key);
            scene.Wait(0.4f);
            // The second press comes 0.4 seconds after the first, while an effect may still be
            // running, and the wait after it gives both time to finish. Nothing is asserted, so
            // the test fails only if one of these calls or the disposal of the scene throws.
            scene.Press(key);
            scene.Wait(4);
        }
    }

    [Fact]
    public void Every_animal_of_the_sample_board_reaches_the_exit_and_comes_back_on_a_rebuild()
    {
        using var scene = Open("map");
        var animals = scene.FindAll<MovableMapObjectView>();
        Assert.NotEmpty(animals);
        foreach (var animal in animals)
        {
            scene.Tap(Camera.Main!.WorldToScreenPoint(animal.Node.Get<BoxCollider>()!.WorldBounds.Center));
            // Each animal has to be gone before the next is tapped, so that it no longer stands in
            // the way. This relies on the list's order leaving every animal a way out at its turn.
            scene.Until(() => animal.IsDestroyed);
        }

        scene.Press(KeyCode.C);
        Assert.Equal(animals.Count, scene.FindAll<MovableMapObjectView>().Count);
    }

    [Fact]
    public void The_brush_paints_four_cells_under_the_pointer_and_turns_a_road_that_is_there()
    {
        using var scene = Open("map");
        var sample = scene.Find<MapCreatorTest>()!;
        // For i from 0 to 3 this gives the cells (9, 15), (8, 15), (9, 14) and (8, 14), the block
        // of two by two that the brush should cover.
        var cells = Enumerable.Range(0, 4).Select(i => sample.MapModel.GetCell(9 - i % 2, 15 - i / 2)).ToList();
        scene.Send(PointerAction.Move, Camera.Main!.WorldToScreenPoint(new Vector3(9, 0, 15) * sample.CellSize));

        // The first press lays a road that points up. The second finds that road under the brush
        // and turns it to the right.
        foreach (var direction in new[] { Direction.Up, Direction.Right })
        {
            scene.Press(KeyCode.R);
            Assert.All(cells, cell => Assert.Equal((CellType.Road, direction), (cell.CellType, cell.RoadDirection)));
        }

        scene.Press(KeyCode.F);
        Assert.All(cells, cell => Assert.Equal(CellType.PlayArea, cell.CellType));
    }

    [Fact]
    public void The_chest_opens_once_and_closes_without_a_player_to_pay()
    {
        using var scene = Open("chest");
        scene.Press(KeyCode.P);
        scene.Press(KeyCode.P);
        var window = Assert.Single(scene.FindAll<ChestWindow>());

        // The tap is repeated at every check, since a single one might fall into an animation or
        // only move the opening on by a step.
        scene.Until(() =>
        {
            scene.Tap(Screen.Area.Center);
            return window.IsDestroyed;
        });
    }

    [Fact]
    public void The_bone_changer_leaves_one_suit_on_the_animals_bones()
    {
        using var scene = Open("bones");
        scene.Press(KeyCode.B);
        scene.Press(KeyCode.B);

        var animal = scene.Find<MovableMapObjectView>()!;
        // The animal's own mesh hangs under the same node and is filtered out. After two presses
        // one other mesh must be left, so the second suit has replaced the first or was never
        // added.
        var suit = Assert.Single(scene.Find<BoneChanger>()!.Node.FindAll<SkinnedMeshRenderer>(), mesh => mesh != animal.SkinnedMesh);
        Assert.Equal(animal.SkinnedMesh.Bones, suit.Bones);
        Assert.Same(animal.RootBone, suit.RootBone);
    }

    [Fact]
    public void Each_format_goes_into_a_file_of_its_own_kind()
    {
        using var scene = Open("render");
        // The blank reader ignores the texture it is given, so this picture equals the one that
        // the scene captures, and encoding it here gives the expected bytes. The JPEG quality has
        // to match the preview's.
        var picture = new BlankPictures().Capture(new("Any", Vector2.One));
        (KeyCode, string, byte[])[] formats =
        [
            (KeyCode.P, "png", picture.ToPng()),
            (KeyCode.J, "jpg", picture.ToJpeg(95)),
            (KeyCode.T, "tga", picture.ToTga()),
            (KeyCode.E, "exr", picture.ToExr()),
        ];

        foreach (var (key, extension, bytes) in formats)
        {
            scene.Press(key);
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(scene.Platform.DataFolder, $"portrait.{extension}")));
        }
    }

    private static TestScene Open(string name)
    {
        var scene = new TestScene(TestGame.DevelopmentBuild with { PictureReader = new BlankPictures() });
        scene.Add(PreviewList.Find(name)!.Create());
        // One frame lets the preview start before the first key is pressed or its objects are
        // looked up.
        scene.Step();
        return scene;
    }

    private sealed class BlankPictures : IPictureReader
    {
        public IPicture Capture(RenderTexture texture) => new Pixels(new PixelSize(4, 4));
    }
}
