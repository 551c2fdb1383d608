using Paddock.Content.Board;
using Paddock.Content.Debugging.Previews;
using Paddock.Game.LevelTools.Placement;

namespace Paddock.Game.Tests.LevelTools;

public sealed class PlacementTests
{
    [Fact]
    public void A_dragged_object_shows_whether_it_fits_and_goes_back_if_it_does_not()
    {
        using var scene = new TestScene();
        var objects = Open(scene);
        MapCreatorObject bale = objects["bale"], hive = objects["hive"];
        var (home, normal) = (bale.Cells, MaterialOf(bale));

        Drag(scene, bale, bale.ConvertCellToPos(home.X, home.Y + 4));
        var fits = MaterialOf(bale);
        scene.Send(PointerAction.Move, OnScreen(hive.Node.Position));
        scene.Step();
        Assert.Equal(3, new[] { normal, fits, MaterialOf(bale) }.Distinct().Count());

        bale.Place();
        scene.ExpectLogged($"Cant place object bale x:{hive.X} y:{hive.Y}");
        Assert.False(bale.Placed);

        scene.Send(PointerAction.Release, OnScreen(hive.Node.Position));
        scene.Step();
        Assert.Equal((home, normal, true), (bale.Cells, MaterialOf(bale), bale.Placed));
        Assert.Same(bale.Model, bale.MapModel!.GetCell(home.X, home.Y).Occupier);

        var button = objects["button"];
        Drag(scene, button, hive.Node.Position);
        Assert.Equal(fits, MaterialOf(button));
        button.Place();
        Assert.Same(hive.Model, hive.MapModel!.GetCell(button.X, button.Y).Occupier);
    }

    [Fact]
    public void A_kind_without_a_view_is_reported_and_shows_nothing()
    {
        using var scene = new TestScene();
        var bale = Open(scene)["bale"];

        bale.Constructor(bale.MapModel!, bale.CoreConfig, bale.Model, ObjectKinds.TrafficLight);
        scene.Step();

        scene.ExpectLogged("Cant find view for config traffic_light");
        Assert.DoesNotContain(bale.Node.FindAll<MeshRenderer>(), renderer => renderer.Node.IsActiveInScene);
        Assert.Throws<InvalidOperationException>(() => PlacementPreview.StandIns.GetPrefab(ObjectKinds.TrafficLight));
    }

    private static Dictionary<string, MapCreatorObject> Open(TestScene scene)
    {
        scene.Add(PlacementPreview.Create());
        scene.Step();
        return scene.Until<PlacementBoard>().Objects.ToDictionary(it => it.Config.Id);
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point);

    private static Material MaterialOf(MapCreatorObject standIn) => standIn.Node.Find<MeshRenderer>()!.Material;

    private static void Drag(TestScene scene, MapCreatorObject standIn, Vector3 to)
    {
        scene.Send(PointerAction.Press, OnScreen(standIn.Node.Position));
        scene.Send(PointerAction.Move, OnScreen(to));
        scene.Step();
    }
}
