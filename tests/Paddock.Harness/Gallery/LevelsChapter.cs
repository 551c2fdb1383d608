using Paddock.Content.Board.Files;
using Paddock.Content.Board.Scenery;

namespace Paddock.Harness.Gallery;

/// <summary>Every level as it starts, and all of them on contact sheets.</summary>
public sealed class LevelsChapter : IChapter
{
    private const int SHEET_COLUMNS = 12;

    public void Shoot(Album album)
    {
        var order = LevelLibrary.Shipped.Order;
        var sheet = new ContactSheet(SHEET_COLUMNS, new(new(0, BoardFraming.BOTTOM_HUD), new(Screen.WIDTH, Screen.HEIGHT - BoardFraming.TOP_HUD)));
        foreach (var (index, name) in order.Main.Concat(order.Looped).Index())
        {
            using var game = index < order.Main.Count ? TestGame.AtLevel(index + 1) : TestGame.AtLevel(LevelLibrary.Shipped.FindLevel(name)!);

            // Until the animals' greetings have faded.
            game.Wait(3);
            sheet.Add(album.Save(game, name));
        }

        album.Save(sheet.ToPixels(), "contact-sheet");
    }
}
