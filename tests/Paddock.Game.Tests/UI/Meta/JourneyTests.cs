/*
 * Plays the game from a first launch until the second location is reached, using only what a
 * player can press. A loop alternates between winning a level with its payment and spending the
 * crowns on buildings, and it ends when the chest of the location has been received. The test then
 * changes location, follows the map tutorial and restarts, to check that the progress was saved.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Construction;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Windows.LevelStart;
using Paddock.Game.UI.Windows.Rewards;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.Tests.UI.Meta;

/// <summary>The whole loop, with the shipped levels and tables, through the pointer alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_wins_and_builds_their_way_into_the_second_location()
    {
        using var game = new TestGame(new() { IsFirstLaunch = true, FramesPerSecond = 30 });
        var chest = game.Get<LocationChest>();
        game.AcceptConsent();

        while (true)
        {
            WinAndBePaid(game);
            // A level window that is already open is left for the click on its play button below;
            // building waits for a later round.
            if (game.Find<LevelStartWindow>() is null && game.Town.MainPageView.BuildButton.Mark.Active)
                SpendCrowns(game);
            if (chest.IsReceived)
                break;

            // Bounds the loop: if the crowns never suffice for the location, the test fails after
            // level 12 instead of running on.
            Assert.InRange(game.PlayerData.CurrentLevel, 1, 12);
            game.Click((game.Find<LevelStartWindow>() ?? game.OpenLevelStart()).PlayButton);
        }

        game.Click(game.Town.MainPageView.BuildButton.Button);
        game.Until(() => Scene.Loaded.Name == "Orchard");
        // Read before the map tutorial, which hands out the reward of location 0, so that one more
        // revive can be expected after the restart.
        int revives = game.PlayerData.AvailableBoosters[BoosterType.Revive];
        Assert.Equal(["MetaMapTutorial"], game.FollowTutorials());

        game.Restart();
        game.UntilInTown();
        Assert.Equal("Orchard", Scene.Loaded.Name);
        Assert.Equal([0], game.PlayerData.ReceivedMapLocationsReward);
        Assert.Equal(revives + 1, game.PlayerData.AvailableBoosters[BoosterType.Revive]);
        Assert.Empty(game.PlayerData.Buildings);
    }

    private static void WinAndBePaid(TestGame game)
    {
        game.UntilInLevel();
        // Purse, prize and level are read before the win, because the level number chooses the
        // prize and winning may move it on.
        int purse = game.PlayerData.CurrentBuildCurrency;
        int prize = game.Get<IGameConfigManager>().GetCrownsRewardForLevel(game.PlayerData.CurrentLevel);
        if (game.PlayerData.CurrentLevel < 2)
            game.FollowSwipeTutorial();
        else
            new LevelPlayer(game) { BeforeSwipe = () => TakeLesson(game) }.Win();
        game.AcceptWin();

        game.Until<RewardItemView>();
        // While the reward is on show the purse still holds its old amount. The label must read
        // the sum once the window has gone: a purse of 5 and a prize of 20 give "25".
        Assert.Equal(purse, game.PlayerData.CurrentBuildCurrency);
        game.UntilGone<RewardWindow>();
        Assert.Equal($"{purse + prize}", game.Town.MainPageView.StarsView.SmoothCounter.Label.Text);

        game.FollowTutorials();
        if (game.Find<ChestWindow>() is not null)
            game.CollectChest();
        // A tutorial may have left another page open, and the rest of the loop presses buttons of
        // the main page.
        if (game.Town.PageSwiper.CurrentPageIndex != MetaHud.MAIN_PAGE_INDEX)
            game.OpenPage(game.Town.MenuView.MainTab);
    }

    private static void TakeLesson(TestGame game)
    {
        if (game.Find<CoreClickButtonTutorialWindow>() is not null)
            game.FollowBoosterTutorial();
    }

    private static void SpendCrowns(TestGame game)
    {
        var construction = game.Get<ConstructionService>();
        var window = game.OpenConstruction();
        while (construction.IsAbleToBuild(0))
        {
            // After a phase is finished its successors take a while to appear, so the list of
            // cards is polled, not read once.
            game.Until(() => window.Items.Any(IsAffordable), what: "the cards of the next phase");
            var card = window.Items.First(IsAffordable);
            game.Click(card.PurchaseButton);
            // Long builds are cut short with a video; those under 15 are simply waited out.
            if (card.BuildingProgress.GetBuildTime() >= 15)
                SpeedUp(game, card);
            game.Until(() => !card.BuildingProgress.IsInProgress);
        }

        if (construction.IsAllMainBuildingCompleted())
        {
            game.Click(window.CompleteLocationButton);
            game.CollectChest();
            game.UntilGone<ConstructionWindow>();
        }
        else
        {
            game.Dismiss(window);
        }

        // Reads the purse at each call, so a card stops counting as affordable once an earlier
        // purchase has used up the crowns.
        bool IsAffordable(ConstructionItem card) => card.BuildingProgress.IsAffordable(game.PlayerData.CurrentBuildCurrency);
    }

    private static void SpeedUp(TestGame game, ConstructionItem card)
    {
        game.UntilVideoReady();
        game.Click(card.SpeedUpButton);
        game.WatchVideo();
        Assert.False(card.BuildingProgress.IsInProgress);
    }
}
