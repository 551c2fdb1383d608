/*
 * Follows the tutorials of the town from a save in which they are still due. Untaught prepares
 * that save, FollowTutorials carries out what is asked and returns the names of the tutorials met,
 * and the tests compare that list in order. Restarts in between show what has been saved: an
 * unfinished tutorial returns, a finished one does not. Other tests stop halfway, with FollowHand,
 * to look at what the player may press.
 */
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Windows.LevelStart;

namespace Paddock.Game.Tests.UI.Meta.Tutorials;

public sealed class TownTutorialTests
{
    /// <summary>
    /// Untaught sets these to 0. The building tutorial has its own counter,
    /// MetaBuildTutorialShowAmount, which a test must reset itself.
    /// </summary>
    private static readonly string[] Flags =
    [
        PlayerDataManager.STORE_TUTORIAL_KEY,
        PlayerDataManager.SKINS_TUTORIAL_KEY,
        PlayerDataManager.MAP_TUTORIAL_KEY,
        PlayerDataManager.BATTLE_PASS_TUTORIAL_KEY,
    ];

    /// <summary>
    /// The level alone does not decide: the map row also needs location 1. At level 9 nothing comes
    /// although the store's flag is still 0, so a tutorial missed at its level is not caught up
    /// later.
    /// </summary>
    [Theory]
    [InlineData(4, 0, null)]
    [InlineData(8, 0, MetaMenuTutorial.STORE)]
    [InlineData(9, 0, null)]
    [InlineData(13, 1, MetaMenuTutorial.MAP)]
    [InlineData(15, 0, MetaMenuTutorial.SKINS)]
    [InlineData(20, 2, MetaClickButtonWindow.BATTLE_PASS)]
    public void Each_shows_once_at_its_level_and_stays_due_until_it_is_finished(int level, int location, string? name)
    {
        using var game = Untaught(save => save.AtLevel(level).InLocation(location));
        if (name is not null)
        {
            // Seeing the tutorial for a second without following it must not count as finishing
            // it, so it has to appear again after the restart.
            game.Until<MetaTutorialWindow>();
            game.Wait(1);
            game.Restart();
        }

        Assert.Equal(name is null ? [] : [name], game.FollowTutorials());
        Assert.False(game.Town.PageSwiper.IsLocked);

        game.Restart();
        Assert.Empty(game.FollowTutorials());
    }

    [Fact]
    public void The_first_visit_teaches_building_and_then_playing_and_only_playing_comes_again()
    {
        using var game = Untaught(save =>
        {
            save.AtLevel(2).Data.MetaBuildTutorialShowAmount = 0;
            // Ten crowns are enough for the first build; with nine, in a later test, building is
            // not taught.
            save.Data.OwedRewards.Add(RewardItemDto.Crowns(10));
        });

        Assert.Equal([nameof(MetaBuildTutorial), MetaClickButtonWindow.PLAY], game.FollowTutorials());
        // The sum runs over all buildings, so exactly one stage was built in the whole town.
        Assert.Equal(1, game.PlayerData.Buildings.Values.Sum(building => building.Stage));
        Assert.Null(game.Find<ConstructionWindow>());
        Assert.Single(game.FindAll<LevelStartWindow>());

        game.Restart();
        Assert.Equal([MetaClickButtonWindow.PLAY], game.FollowTutorials());
    }

    [Fact]
    public void The_store_tutorial_holds_the_player_until_the_gift_is_taken_and_puts_its_card_back()
    {
        using var game = Untaught(save => save.AtLevel(8).Data.ProductsPurchased["welcomeBasket"] = 1);
        game.Until(game.FollowHand);
        var card = game.Offer("giftHints");
        game.Wait(2);

        game.Tap(game.Town.MenuView.MainTab.Button.Rect.ScreenArea.Center);
        Assert.False(game.CanClick(game.Offer("headStart").PurchaseButton));
        // Taken while the tutorial is still showing the card, to be compared once the card has
        // been put back.
        var place = card.ViewRoot.Position;
        game.FollowTutorials();
        game.CollectChest();

        Assert.Equal(place, card.ViewRoot.Position);
        // Having a ScrollView above it again shows that the card returned to the list and will
        // scroll with it.
        Assert.True(game.CanClick(card.PurchaseButton) && card.ViewRoot.FindInParents<ScrollView>() is not null);
        // Looks for exactly one shop_open and tolerates other events, so the tap on the main tab
        // did not lead to the store being opened twice.
        Assert.Single(game.ReadEvents(), "shop_open");
    }

    [Fact]
    public void A_player_who_has_emptied_the_store_of_gifts_gets_through_its_tutorial()
    {
        using var game = Untaught(save =>
        {
            // Both gifts are used up at level 7, and winning then brings the player to level 8,
            // where the store tutorial has nothing left to hand out.
            var taken = save.AtLevel(7).Data.ProductsPurchased;
            (taken["welcomeBasket"], taken["giftHints"]) = (1, 2);
        });
        game.UntilInTown();
        game.StartLevel();
        game.WinLevel();
        game.AcceptWin();

        Assert.Equal([MetaMenuTutorial.STORE], game.FollowTutorials());
        Assert.Null(game.Find<ChestWindow>());
        // Reaching the level window proves that the player is no longer held in the store.
        game.OpenPage(game.Town.MenuView.MainTab);
        game.OpenLevelStart();
    }

    [Fact]
    public void Neither_a_build_that_the_won_crowns_do_not_cover_nor_a_season_that_is_over_is_taught()
    {
        using var game = Untaught(save =>
        {
            save.AtLevel(20).Data.MetaBuildTutorialShowAmount = 0;
            save.Data.OwedRewards.Add(RewardItemDto.Crowns(9));
            // The first launch lies 31 days before the start time, which puts the season in the
            // past even though level 20 would teach the battle pass.
            save.Data.GameFirstLaunchTimeUTC = new TestOptions().StartTime.AddDays(-31).ToFileTime();
        });

        Assert.Empty(game.FollowTutorials());
        Assert.False(game.Town.MainPageView.BattlePassEventView.Active);
    }

    [Fact]
    public void A_tutorial_waits_for_the_window_that_the_one_before_opened()
    {
        using var game = Untaught(save => save.AtLevel(20).InLocation(1));
        game.Until(game.FollowHand);
        var pass = game.Until<BattlePassWindow>();
        // Three seconds give the map tutorial time to appear wrongly over the open window; it may
        // come only after the dismissal.
        game.Wait(3);
        Assert.Null(game.Find<MetaMenuTutorial>());

        game.Dismiss(pass);
        Assert.Equal([MetaMenuTutorial.MAP], game.FollowTutorials());
    }

    private static TestGame Untaught(Action<TestSave> edit) => TestGame.FromSave(save =>
    {
        // The order matters: PastTutorials marks tutorials as done, the loop makes the four due
        // again, and edit comes last so that a test can override either.
        save.PastTutorials();
        Array.ForEach(Flags, flag => save.With(flag, 0));
        edit(save);
    });
}
