/*
 * Starts each shipped level in a game of its own and saves it, and gathers the same pictures on
 * one contact sheet, which can be saved only after the last level. It then opens the placement
 * preview and drags a cow over its board, to show how a place that fits differs from one that
 * doesn't.
 */
using Paddock.Content.Board.Files;
using Paddock.Content.Board.Scenery;
using Paddock.Content.Debugging.Previews;
using Paddock.Game.LevelTools.Placement;

namespace Paddock.Harness.Gallery;

/// <summary>Every level as it starts, all of them on a contact sheet, and the stand-ins that levels are laid out with.</summary>
public sealed class LevelsChapter : IChapter
{
    private const int SHEET_COLUMNS = 12;

    public void Shoot(Album album)
    {
        var order = LevelLibrary.Shipped.Order;
        var sheet = new ContactSheet(SHEET_COLUMNS,
            new(new(0, BoardFraming.BOTTOM_HUD), new(Screen.WIDTH, Screen.HEIGHT - BoardFraming.TOP_HUD)));
        // The main levels come first and are opened by number, counted from 1. With 40 of them,
        // index 39 opens level 40, and index 40 is the first looped level, which is looked up by
        // name.
        foreach (var (index, name) in order.Main.Concat(order.Looped).Index())
        {
            using var game = index < order.Main.Count
                ? TestGame.AtLevel(index + 1)
                : TestGame.AtLevel(LevelLibrary.Shipped.FindLevel(name)!);

            // Until the animals' greetings have faded.
            game.Wait(3);
            sheet.Add(album.Save(game, name));
        }

        album.Save(sheet.ToPixels(), "contact-sheet");
        ShootPlacement(album);
    }

    private static void ShootPlacement(Album album)
    {
        using var scene = new TestScene();
        scene.Add(PreviewList.Find("placement")!.Create());
        var objects = scene.Until<PlacementBoard>().Objects;
        scene.Wait(1);
        var cow = objects[0];
        // The press is never released, so the cow stays in hand through both moves below.
        scene.Send(PointerAction.Press, Camera.Main!.WorldToScreenPoint(cow.Node.Position));
        (string, Vector3)[] stops = [("fits", cow.ConvertCellToPos(cow.X, cow.Y - 4)), ("does-not-fit", objects[1].Node.Position)];
        // The first stop is four cells from the cow's own, and the second is where another object
        // already stands.
        foreach (var (name, place) in stops)
        {
            scene.Send(PointerAction.Move, Camera.Main.WorldToScreenPoint(place));
            scene.Step();
            album.Save(scene, $"placement-{name}");
        }
    }
}
