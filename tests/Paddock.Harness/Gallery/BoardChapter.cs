/*
 * Plays boards in test games and saves what they show: crowded fields in each theme paired with a
 * size, the obstacle board with and without its cell grid, and cows set moving. Each board has a
 * game of its own, disposed of after its pictures.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Scenery;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Harness.Gallery;

/// <summary>Boards from the smallest to the largest, every obstacle, the way out through the gates, and the debug grid.</summary>
public sealed class BoardChapter : IChapter
{
    public void Shoot(Album album)
    {
        (int Columns, int Rows)[] sizes = [(6, 8), (4, 5), (8, 11), (5, 4)];
        // Zip stops at the shorter list, so a theme beyond the fourth needs a size added here to
        // be shown.
        foreach (var (theme, (columns, rows)) in LevelThemes.All.Zip(sizes))
        {
            using var full = TestGame.AtLevel(Boards.Crowd(columns, rows, seed: 4, theme: theme));
            full.Wait(0.4f);
            album.Save(full, $"full-{columns}x{rows}");
        }

        using (var game = TestGame.AtLevel(Boards.EveryObstacle))
        {
            game.Wait(2);
            album.Save(game, "obstacles");
            var map = game.Map;
            CellView.ShowGrid(CellViews.Create, map.LevelEnvironment.CellsRoot, map.MapModel, map.CoreConfig.MapConfig.CellSize);
            game.Step();
            album.Save(game, "debug-grid");
        }

        using var small = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        // Both swipes come before the first picture, so the series follows the two cows together
        // for 1.32 seconds.
        small.Swipe(0, Direction.Up);
        small.Swipe(1, Direction.Right);
        album.SaveFrames(small, "leaving", count: 6, interval: 0.22f);
    }
}
