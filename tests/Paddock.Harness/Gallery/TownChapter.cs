/*
 * Walks through the town as a player would, from its empty lots to its last building, its pages
 * and its chests. Nearly each method starts from a save made for one situation and then clicks
 * through it, so its pictures form a sequence in which each step needs the one before. Where the
 * length of an animation isn't fixed, the script waits for a condition and only then counts
 * seconds. Windows that a script creates itself are also destroyed by it.
 */
using Paddock.Content.Locations;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.LevelStart;
using Paddock.Game.UI.Windows.Rewards;
using Paddock.Game.UI.Windows.Settings;

namespace Paddock.Harness.Gallery;

/// <summary>The town's pages and windows, every location as it grows, and every chest.</summary>
public sealed class TownChapter : IChapter
{
    public void Shoot(Album album)
    {
        Locations(album);
        Winnings(album);
        FirstBuilding(album);
        Building(album);
        LastBuilding(album);
        LevelStart(album);
        Pages(album);
        Chests(album);
    }

    private static void Locations(Album album)
    {
        (string Name, int[] Stages)[] states = [("1-empty", []), ("2-half", [3, 3, 2, 1]), ("3-finished", [3, 3, 3, 3, 3, 3])];
        // Shoots each location in three states, each in a new game. The numbers in the file names
        // count from 1, while InLocation takes the index from 0.
        foreach (var (index, location) in LocationScenes.Names.Index())
        {
            foreach (var (name, stages) in states)
            {
                using var game = TestGame.InTown(save => save.InLocation(index).WithStages(stages).WithCrowns(45));
                album.SaveSettled(game, $"location-{index + 1}-{location.ToLowerInvariant()}-{name}", after: 1.2f);
            }
        }
    }

    private static void Winnings(Album album)
    {
        // Starts a game that still owes the player these rewards, which makes the reward window
        // come up without a click.
        using (var game = TestGame.Owed(RewardItemDto.Crowns(20)))
        {
            game.Until<RewardWindow>();
            album.SaveFrames(game, "town-crowns", 6, 0.23f);
        }

        // What a chest that a crash cut short still owes, alone and beside a win's crowns.
        RewardItemDto[] chest = [RewardItemDto.Booster(BoosterType.Hint, 2), RewardItemDto.Booster(BoosterType.Revive), RewardItemDto.Skin("party_cow")];
        // The second case puts the crowns ahead of the chest's three rewards, so four are owed at
        // once.
        foreach (var (name, owed) in new[] { ("town-owed", chest), ("town-owed-and-crowns", [RewardItemDto.Crowns(20), .. chest]) })
        {
            using var game = TestGame.Owed(owed);
            game.Until<RewardWindow>();
            album.SaveFrames(game, name, 4, 0.4f);
        }
    }

    private static void FirstBuilding(Album album)
    {
        using var game = TestGame.InTown(save => save.WithCrowns(20));
        // Set after the town has loaded but before the construction window opens, so that the
        // window counts the lesson as not yet shown.
        game.PlayerData.MetaBuildTutorialShowAmount = 0;
        var window = game.OpenConstruction();
        album.SaveSettled(game, "town-build-0-lesson");
        // Follows the lesson by buying the first item, which also ends it.
        game.Click(window.Items[0].PurchaseButton);
        album.SaveSettled(game, "town-build-0-lesson-done", after: 4);
    }

    private static void Building(Album album)
    {
        using var game = TestGame.InTown(save => save.InLocation(1).WithStages(2, 1).WithCrowns(50));
        var window = game.OpenConstruction();
        album.SaveSettled(game, "town-build-1-cards");
        game.Click(window.Items[0].PurchaseButton);
        album.SaveSettled(game, "town-build-2-running", after: 12);
        // The build's progress decides when to go on, so the next picture comes 0.3 seconds after
        // completion however long the build takes.
        game.Until(() => window.Items[0].BuildingProgress.IsCompleted());
        album.SaveSettled(game, "town-build-3-built", after: 0.3f);
        album.SaveSettled(game, "town-build-4-done", after: 2);
    }

    private static void LastBuilding(Album album)
    {
        // Five buildings are finished and the sixth is one stage short, so a single purchase
        // completes the location.
        using var game = TestGame.InTown(save => save.WithStages(3, 3, 3, 3, 3, 2).WithCrowns(50));
        var window = game.OpenConstruction();
        game.Click(window.Items[1].PurchaseButton);
        // The button's root becomes active only when the location is complete, and it must be
        // there before it can be clicked.
        game.Until(() => window.CompleteLocationButtonRoot.Active);
        album.SaveSettled(game, "town-build-5-complete", after: 0.8f);
        game.Click(window.CompleteLocationButton);
        // Completing the location hands out a chest, which stands between the player and the next
        // area.
        game.CollectChest();
        album.SaveSettled(game, "town-build-6-next-area", after: 1.6f);
    }

    private static void LevelStart(Album album)
    {
        // The save doesn't raise the player's level, so the first booster is still locked, and the
        // click shows how it answers.
        using (var game = TestGame.InTown(save => save.With("WinStreak", 6)))
        {
            game.Click(game.OpenLevelStart().Boosters[0].Button);
            album.SaveSettled(game, "town-level-start-1-locked");
        }

        // The level is high enough for the boosters, and their tutorial is marked as not yet done,
        // so opening the window starts it.
        using (var game = TestGame.InTown(save => save.AtLevel(18).With("WinStreak", 10).Data.IsAdditionalBoosterTutorialCompleted = false))
        {
            var window = game.OpenLevelStart();
            album.SaveSettled(game, "town-level-start-2-tutorial", after: 1.2f);
            // Clicking the booster that the tutorial points to finishes it, and the streak can
            // then be seen without it.
            game.Click(window.Boosters[LevelStartWindow.EXPAND_STABLE_INDEX].Button);
            album.SaveSettled(game, "town-level-start-3-streak");
        }
    }

    private static void Pages(Album album)
    {
        using var game = TestGame.InTown(save => save.InLocation(2).WithStages(3, 1));
        // The tab is still locked for this save, so the click brings up the menu's answer and not
        // the store.
        game.Click(game.Town.MenuView.StoreTab.Button);
        album.SaveSettled(game, "town-menu-locked");

        game.Click(game.Town.MainPageView.SettingsButton);
        album.SaveSettled(game, "town-settings");
        // The settings would cover the pages that follow, so they are closed first.
        game.Dismiss(game.Until<MetaSettingsWindow>());

        // The window is made directly by the factory, with no button to open it. OpenAndClose
        // isn't awaited, since nothing here closes the window, and it is destroyed once it has
        // been saved.
        var pause = game.Get<WindowFactory>().CreateInMeta<PauseWindow>()!;
        pause.OpenAndClose().Forget();
        album.SaveSettled(game, "town-pause");
        pause.Node.Destroy();

        game.Click(game.Town.MenuView.MapTab.Button);
        album.SaveSettled(game, "town-map-1");
        // Left running on purpose: the first picture catches it after half a second, and the
        // second about three seconds later.
        game.Town.Map.RunTutorial().Forget();
        album.SaveSettled(game, "town-map-2-top", after: 0.5f);
        album.SaveSettled(game, "town-map-3-tutorial", after: 3);
        game.Click(game.Town.Map.LocationViews[0].Button);
        album.SaveSettled(game, "town-map-4-claimed", after: 0.4f);
    }

    /// <summary>
    /// Opens each kind of chest in one shared game, in three pictures: closed, bursting and open.
    /// </summary>
    private static void Chests(Album album)
    {
        using var game = TestGame.InTown();
        var config = game.Get<IGameConfigManager>().GameConfig;
        foreach (var info in game.Get<ChestStorage>().ChestInfos)
        {
            string name = $"chest-{info.ChestType.ToString().ToLowerInvariant()}";
            var window = game.Get<WindowFactory>().CreateInMeta<ChestWindow>()!;
            // Chests that need more than two taps are given the orchardChest reward, and the
            // others streakHints.
            window.Initialize(info.ChestType, config.GetReward(info.ClicksToOpen > 2 ? "orchardChest" : "streakHints"));
            window.OpenAndClose().Forget();
            album.SaveSettled(game, $"{name}-1-closed", after: 1.2f);
            // Taps exactly as often as this chest asks for. The pause before each tap gives the
            // animation of the one before it time to play.
            for (int tap = 0; tap < info.ClicksToOpen; tap++)
            {
                game.Wait(0.6f);
                game.Click(window.TouchButton);
            }

            // Waits for the animator to leave "Show", so the 0.2 seconds below are counted from
            // the burst and not from the last tap.
            game.Until(() => window.Animator.CurrentState != "Show");
            album.SaveSettled(game, $"{name}-2-bursting", after: 0.2f);
            album.SaveSettled(game, $"{name}-3-open", after: 2.5f);
            // Clears the screen for the next chest, as the game goes on being used.
            window.Node.Destroy();
        }
    }
}
