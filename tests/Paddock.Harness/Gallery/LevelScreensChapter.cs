/*
 * Plays short scripts in real levels and photographs the HUD, the stable, the tutorials and the
 * winning animations. Each method starts its own game on a board and a save that bring about the
 * state it needs, then drives that one game from picture to picture. The steps within a method
 * therefore depend on those before them. Wins is the exception: it starts game after game until it
 * has met three different animations.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Characters;
using Paddock.Game.UI.Windows.LastChance;
using Paddock.Game.UI.Windows.LevelWon;

namespace Paddock.Harness.Gallery;

/// <summary>The level's HUD in all its states, its tutorials, and the windows that end it.</summary>
public sealed class LevelScreensChapter : IChapter
{
    /// <summary>
    /// Used as the level number in the saves below.
    /// </summary>
    private const int ALL_UNLOCKED = 24;

    public void Shoot(Album album)
    {
        Hud(album);
        Stable(album);
        Tutorials(album);
        Wins(album);
    }

    private static void Hud(Album album)
    {
        // The save holds no Refresh boosters, so the HUD is pictured with that one used up.
        using var game = TestGame.AtLevel(
            Boards.Crowd(6, 8, seed: 4),
            save => save.AtLevel(ALL_UNLOCKED).Data.AvailableBoosters[BoosterType.Refresh] = 0);
        // One animal from each of up to three types, so that no two in the stable make a pair.
        foreach (var animal in game.Map.Animals.DistinctBy(view => view.Controller.Config.Type).Take(3))
            game.Stable.AddAnimal(animal.Id, animal.Controller.Config);
        game.Wait(1);
        album.Save(game, "hud");

        game.UseBooster(BoosterType.AddCell);
        album.SaveFrames(game, "add-cell", count: 3, interval: 0.16f);
        game.Click(game.OpenLevelSettings().MusicButton.Button);
        game.Wait(0.6f);
        album.Save(game, "settings");
        // Leaving the level here is what brings up the last-chance window.
        game.LeaveLevel();
        game.Until<LastChanceWindow>();
        album.SaveFrames(game, "last-chance", count: 3, interval: 1.3f);
    }

    private static void Stable(Album album)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(ALL_UNLOCKED).With(PlayerDataManager.STABLE_DANGER_KEY, 0));
        for (int id = 0; id < 4; id++)
            game.Play(id, Direction.Up);
        game.Wait(1);
        album.Save(game, "danger");
        game.Wait(3);

        // Straight into the stable, so that the pairs follow each other evenly.
        for (int id = 6; id < 10; id++)
        {
            // Ids 6 to 9 give the names pair-1 to pair-4. The first is taken closely, with six
            // frames 0.1 seconds apart, and the others with two frames 0.36 seconds apart.
            game.Stable.AddAnimal(id, game.Animal(id).Controller.Config);
            album.SaveFrames(game, $"pair-{id - 5}", count: id == 6 ? 6 : 2, interval: id == 6 ? 0.1f : 0.36f);
        }

        // Must be set before the state is entered, because entering it starts the level that shows
        // the stable expanding.
        game.Get<IBoostersManager>().ExtendStableEnabled = true;
        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();
        album.SaveFrames(game, "expanding", count: 3, interval: 0.27f);
        // Animal 0 was already played above, but it is back on the board because the level has
        // been entered anew.
        game.Play(0, Direction.Up);
        game.UseBooster(BoosterType.Refresh);
        game.Wait(1.5f);
        album.Save(game, "expanded-and-cooldown");
    }

    private static void Tutorials(Album album)
    {
        // The cast gives the list a type, which foreach needs and a bare collection expression
        // lacks.
        foreach (int level in (int[])[1, 2, 4, 6, 10])
        {
            // A new game for each level, so that what one tutorial marks as seen can't affect the
            // next.
            using var game = TestGame.AtLevel(level, save => save.BeforeBoosterTutorials());
            game.Wait(0.9f);
            album.Save(game, $"tutorial-level-{level:00}");
        }
    }

    private static void Wins(Album album)
    {
        // Holds the indexes of the animations already saved. The seed rises until there are three,
        // so the loop relies on at least three being within reach.
        HashSet<int> shown = [];
        for (int seed = 0; shown.Count < 3; seed++)
        {
            using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence, options: new() { Seed = seed });
            // Waits 0, 5 or 10 seconds before winning, depending on how many animations have been
            // found so far.
            game.Wait(5 * shown.Count);
            game.WinLevel();
            var window = game.Until<LevelWinWindow>();
            int index = window.CelebrateAnimations.ToList().IndexOf(game.Until<CelebrateAnimationBase>());
            // Add returns false for an animation already met, so that game is dropped without
            // pictures and the next seed is tried.
            if (shown.Add(index))
                album.SaveFrames(game, $"win-{index + 1}", count: 8, interval: 0.36f);
        }
    }
}
