/*
 * Clicks through the town, its construction window and whole levels, then compares the complete or
 * filtered list of events with the expected one. Order matters throughout: the lists follow the
 * clicks, and what a click causes may come before or after the event of the click itself. Saves
 * are prepared so that the wanted reward, building or shortage is one step away. Videos contribute
 * their three events through the shared Funnel helper.
 */
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Windows.LevelStart;
using static Paddock.Game.Tests.Services.Ads.VideoEvents;

namespace Paddock.Game.Tests.Services.Analytics;

/// <summary>Plays through the pointer alone, so an event arrives only if its source really raises it.</summary>
public sealed class EventsOfPlayTests
{
    [Fact]
    public void The_towns_pages_and_what_is_taken_on_them()
    {
        // InLocation counts from zero and the events from one, hence stage number 2. The streak of
        // 10 makes the chest on the level window ready to take.
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).InLocation(1).With("WinStreak", 10));
        var (menu, page) = (game.Town.MenuView, game.Town.MainPageView);

        // The locked tab opens no page but is reported all the same, as 500_level_open.
        game.Click(menu.LockedTab.Button);
        game.OpenPage(menu.MapTab);
        // The location before the current one has a gift waiting, which is one revive.
        game.Click(game.Town.Map.LocationViews[0].Button);
        game.OpenPage(menu.SkinsTab);
        game.Click(game.ScrollTo(game.SkinCard("work_cow").AdButton));
        game.WatchVideo();
        game.OpenPage(menu.MainTab);
        game.Click(page.FirstOffer.Button);
        game.Wait(2);
        game.Click(game.ScrollTo(game.Offer("hints").PurchaseButton));
        // An abandoned video ends the funnel with "canceled", and no hint_surplus follows it.
        game.CloseVideoEarly();
        game.OpenPage(menu.MainTab);
        game.Click(page.SecondOffer.Button);
        game.Wait(2);
        game.OpenPage(menu.MainTab);

        var pass = game.OpenBattlePass();
        // The same step of the pass gives a free reward and, once the pass is bought, a second
        // one. Both report level 0 but add 1 and 2 hints.
        game.Click(pass.Items[0].ReceiveButton.Button);
        game.Click(pass.PurchaseButton);
        game.Click(pass.Items[0].ReceivePurchasableButton.Button);
        game.Dismiss(pass);

        game.Click(game.OpenLevelStart().ReceiveStreakButton);

        // The map reports its reward before the booster that it gives, while the pass reports the
        // booster first.
        Assert.Equal(
            [
                "meta_stage_start {'stage_number':2}",
                "500_level_open",
                "map_open", "map_reward_receive", "revive_surplus {'num':1}",
                "skin_open", .. Funnel("skinspage", "watched"),
                "shop_open", "offer1_open", .. Funnel("storepage", "canceled"),
                "shop_open", "offer2_open",
                "battlepass_open",
                "hint_surplus {'num':1}", "battlepass_reward_free {'level':0}",
                "hint_surplus {'num':2}", "battlepass_reward_premium {'level':0}",
                "luckychest_collect {'luckychest_levelplayer':30,'luckychest_num':1}",
            ],
            game.ReadEvents());
    }

    [Fact]
    public void The_last_location_from_its_last_stage_into_the_next_cycle()
    {
        // In the fourth location one building lacks its last stage, so a single purchase completes
        // the location.
        using var game = TestGame.InTown(save => save.InLocation(3).WithStages(3, 3, 3, 3, 3, 2).WithCrowns(500));
        var window = game.OpenConstruction();
        var card = window.Items.Single(item => !item.BuildingProgress.IsCompleted());
        // Read before the purchase, while the price is still that of the stage about to be bought;
        // what remains of the 500 crowns is expected as 'star_number' below.
        var (id, change) = (card.BuildingProgress.Id, 500 - card.BuildingProgress.GetPrice());

        game.Click(card.PurchaseButton);
        game.Click(card.SpeedUpButton);
        game.WatchVideo();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Click(window.CompleteLocationButton);
        game.CollectChest();
        game.Until(() => window.IsDestroyed);
        game.Click(game.Town.MainPageView.BuildButton.Button);
        // The town is still idle just after the click. Without waiting for it to become busy
        // first, the next wait could end at once in the old location.
        game.Until(() => !game.IsTownIdle);
        game.UntilInTown();

        // The finish is reported after the number has moved on, so it says 5 and not 4, and it
        // comes after the new cycle's start.
        Assert.Equal(
            [
                "meta_stage_start {'stage_number':4}",
                "meta_stage_startconstruct {'stage_number':4}",
                $"built_construct_start {{'construct_type':'{id}','construct_type_stage':2,'meta_number':4}}",
                .. Funnel("constructionwindow", "watched"),
                "meta_stage_finishconstruct {'stage_number':4}",
                $"built_construct_ready {{'construct_type':'{id}','construct_type_stage':3,'stage_number':4}}",
                $"built_construct_finish {{'construct_type':'{id}','construct_type_stage':3,'stage_number':4}}",
                "meta_stage_built {'stage_number':4}",
                "meta_chest_collect {'stage_number':4}",
                "hint_surplus {'num':5}", "refresh_surplus {'num':3}", "revive_surplus {'num':3}", "megahint_surplus {'num':3}",
                "meta_cycle_start",
                $"meta_stage_finish {{'stage_number':5,'star_number':{change}}}",
                "meta_stage_start {'stage_number':5}",
            ],
            game.ReadEvents());
    }

    [Fact]
    public void A_level_that_is_played_for_want_of_crowns_with_every_booster_and_lost()
    {
        // Hint and AddCell are missing from the stock on purpose, so that using them takes a
        // video.
        var stock = new Dictionary<BoosterType, int> { [BoosterType.Refresh] = 1, [BoosterType.MegaHint] = 1 };
        // A level list with one known board takes the place of the shipped one, so the play does
        // not depend on the game's own levels.
        using var game = TestGame.InTown(
            save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).Data.AvailableBoosters = stock,
            new() { Overrides = bindings => bindings.Instance(new LevelsOrderConfig { Levels = [new(Boards.SixPairs)] }) });

        // The save has no crowns, so the purchase is refused and the window for starting a level
        // opens instead.
        game.Click(game.OpenConstruction().Items[0].PurchaseButton);
        var start = game.Until<LevelStartWindow>();
        // Chosen before the level begins, so its use is the first to be reported, ahead of the
        // refresh.
        game.Click(start.Boosters[LevelStartWindow.MEGA_HINT_INDEX].Button);
        game.Click(start.PlayButton);
        game.UntilInLevel();
        game.Wait(5);
        game.UseBooster(BoosterType.Refresh);
        game.Wait(5);
        // A booster won by video is used straight away: the list has its funnel and its use, but
        // no surplus in between.
        foreach (var unowned in new[] { BoosterType.Hint, BoosterType.AddCell })
        {
            game.UseBooster(unowned);
            game.WatchVideo();
            game.Wait(5);
        }

        // Leaving the first time is answered with a revive paid for by a video, and the second
        // time by giving up, which ends the level as lost.
        game.LeaveLevel();
        game.Revive();
        game.Wait(5);
        game.LeaveLevel();
        game.GiveUp();
        game.UntilInTown();

        var events = game.ReadEvents();
        // Level events are set aside here; the last of them is checked on its own below.
        Assert.Equal(
            [
                "meta_stage_start {'stage_number':1}",
                "built_construct_nomoney {'construct_type':'Farmhouse','stage_number':1}",
                Used("megahint"), Used("refresh"),
                .. Funnel("corebooster", "watched"), Used("hint"),
                .. Funnel("coreaddcell", "watched"), Used("addcell"),
                .. Funnel("revive", "watched"), "revive_surplus {'num':1}", Used("revive"),
            ],
            events.Where(line => !line.StartsWith("level_")));
        // The one revive is counted as 'continue':1, and the finish must be the very last event.
        Assert.Matches("^level_finish {'level_number':30,.*'result':'lose',.*'continue':1}$", events[^1]);

        static string Used(string booster) => $"{booster}_used {{'num':1,'level':30}}";
    }

    [Theory]
    [InlineData(5, "hint_unlock {'num':1}")]
    [InlineData(9, "refresh_unlock {'num':1}")]
    [InlineData(16, "megaaddcell_unlock {'num':1}", "removeobstacles_unlock {'num':1}", "megahint_unlock {'num':1}")]
    [InlineData(19, "battlepass_progress {'battlepass_level':1,'battlepass_type':'free'}")]
    public void A_win_that_opens_something(int level, params string[] opened)
    {
        // The number is the level being won: winning level 16, for example, unlocks three boosters
        // at once.
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence, save => save.AtLevel(level));
        // The win is never accepted here, so no level_finish gets among the unlocks.
        game.Play(0, Direction.Up);
        game.Play(1, Direction.Left);

        // Skips the level_start that entering the board has left.
        Assert.Equal(opened, game.ReadEvents().Skip(1));
    }
}
