/*
 * Checks what reaches the analytics journal when services start, levels are played, signals are
 * fired and buildings go up. Tests either act through the game or call a service or signal bus
 * directly, then read back the journal, as raw JSON lines or as event texts. Both only grow while
 * a test runs, so expectations depend on the order of the causes, and some tests skip what was
 * there before.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Analytics;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Tests.Services.Analytics;

public sealed class AnalyticsServiceTests
{
    [Fact]
    public void Every_launch_starts_the_services_in_order_under_the_same_identifier()
    {
        using var game = new TestGame();
        game.UntilVideoReady();
        game.Restart();
        game.UntilVideoReady();

        // Without events and flushes, what remains are the calls that start the services and hand
        // over the identifier.
        var calls = game.ReadJournal().FindAll(line => (string?)line["call"] is not ("event" or "flush"));
        string[] launch =
        [
            "attribution initialize", "attribution setCustomerUserId", "attribution start",
            "analytics activate", "social initialize", "social activateApp",
        ];
        // The journal outlasts the restart, so the same six calls stand in it twice.
        Assert.Equal([.. launch, .. launch], calls.Select(line => $"{line["service"]} {line["call"]}"));
        var ids = calls.Select(line => (string?)(line["id"] ?? line["userProfileId"])).OfType<string>();
        // Two calls in a launch carry an identifier, under either key, which makes four for two
        // launches; OfType drops the lines without one.
        Assert.Equal(Enumerable.Repeat(game.Ads.UserId, 4), ids);
        // The first launch is a new activation, and the second counts as an update.
        Assert.Equal([false, true], calls.Select(line => (bool?)line["firstActivationAsUpdate"]).OfType<bool>());
    }

    [Fact]
    public void A_won_level_is_reported_from_start_to_finish_with_the_advanced_counters()
    {
        var board = Boards.TwoCowsAndAFence;
        // The saved counter is raised before it is reported, so 40 gives 41 for the first start
        // and 42 for the next.
        using var game = TestGame.AtLevel(board, save => save.With(AnalyticsService.LEVEL_NUMBER, 40));
        var analytics = game.Get<IAnalyticsService>();
        // Counted into the first level_finish as 'continue':1; the second finish shows 0, so a new
        // start clears it.
        analytics.TrackLevelContinue();
        game.Play(0, Direction.Up);
        game.Play(1, Direction.Left);
        game.AcceptWin();
        // The win is reported some frames after it is accepted; the start sent by hand must not
        // overtake it.
        game.Until(() => game.ReadEvents().Exists(line => line.StartsWith("level_finish")));
        analytics.SendLevelStart();
        analytics.SendLevelEnd(success: false);

        // The duration varies, so it is replaced by T here and checked as a range below. Booster
        // gifts are left out.
        Assert.Equal(
            [
                $"level_start {{{Level(3, count: 41)}}}",
                "addcell_unlock {'num':1}",
                $"level_finish {{{Level(4, count: 41)},'result':'win','time':T,'continue':1}}",
                $"level_start {{{Level(4, count: 42)}}}",
                $"level_finish {{{Level(4, count: 42)},'result':'lose','time':T,'continue':0}}",
            ],
            game.ReadEvents().Where(line => !line.Contains("_surplus")).Select(line => Regex.Replace(line, "'time':[^,]+", "'time':T")));
        var journal = game.ReadJournal();
        Assert.InRange((float)journal.First(line => (string?)line["name"] == "level_finish")["parameters"]!["time"]!, 1, Time.Now);
        // As many flushes as there are level starts and finishes; the unlock event adds none.
        Assert.Equal(4, journal.Count(line => (string?)line["call"] == "flush"));

        // The board is the same for both levels, so only the number and the running count differ.
        string Level(int number, int count) => $"'level_number':{number},'level_name':'{board.Id}','level_count':{count},"
            + "'level_loop':1,'level_random':0,'level_type':'normal','game_mode':'classic'";
    }

    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(1.5f, 1)]
    [InlineData(2.75f, 2)]
    public void A_level_lasts_the_whole_seconds_from_its_start_to_its_end(float seconds, int reported)
    {
        using var game = TestGame.InTown();
        var analytics = game.Get<IAnalyticsService>();

        // Half-way through a second, where cutting only one end off would make the time negative or too long.
        game.Until(() => Time.Now % 1 >= 0.5f);
        // From 10.5, a wait of 2.75 ends at 13.25: the whole seconds of the difference are 2,
        // while cutting off both ends first would give 13 - 10 = 3.
        analytics.SendLevelStart();
        game.Wait(seconds);
        analytics.SendLevelEnd(success: true);

        var finish = game.ReadJournal().Single(line => (string?)line["name"] == "level_finish");
        // Compares the raw JSON, so a fraction or a quoted number would fail too.
        Assert.Equal(reported.ToString(CultureInfo.InvariantCulture), finish["parameters"]!["time"]!.ToJsonString());
    }

    [Fact]
    public void Signals_and_services_are_reported_under_their_names()
    {
        // The level and the crowns come back in the expected events as 30 and as 'star_number':7.
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(30).WithCrowns(7));
        // The cases share one game and run in order: the second streak reward is number 2 only
        // because the first came before it.
        var (bus, boosters, streak) = (game.Get<SignalBus>(), game.Get<IBoostersManager>(), game.Get<WinStreakCounter>());
        (Action Cause, string? Event)[] cases =
        [
            (() => boosters.AddBooster(BoosterType.ExpandStable, 3), "megaaddcell_surplus {'num':3}"),
            (() => boosters.WithdrawBooster(BoosterType.Hint, 2), "hint_used {'num':2,'level':30}"),
            (streak.ReceiveReward, "luckychest_collect {'luckychest_levelplayer':30,'luckychest_num':1}"),
            (streak.ReceiveReward, "luckychest_collect {'luckychest_levelplayer':30,'luckychest_num':2}"),
            (() => bus.Fire(new BattlePassProgressSignal(4, true)),
                "battlepass_progress {'battlepass_level':4,'battlepass_type':'premium'}"),
            (() => bus.Fire(new BattlePassRewardReceivedSignal(IsFreeReward: true, 2)), "battlepass_reward_free {'level':2}"),
            (() => bus.Fire(new StoreEventClickSignal(1)), "offer2_open"),
            (() => bus.Fire(new StoreEventClickSignal(2)), null),
            (() => bus.Fire(new MetaChangePageSignal(2)), null),
            (() => bus.Fire(new MetaChangePageSignal(3)), "map_open"),
            (() => game.Get<PlayerDataManager>().AddMapLocationReward(0), "map_reward_receive"),
            (() => bus.Fire(new NotEnoughToBuildSignal("Barn")), "built_construct_nomoney {'construct_type':'Barn','stage_number':1}"),
            (() => bus.Fire(new GetLocationRewardSignal()), "meta_chest_collect {'stage_number':1}"),
            (() => bus.Fire(new ChangeLocationSignal()), "meta_stage_finish {'stage_number':1,'star_number':7}"),
        ];

        foreach (var (cause, expected) in cases)
        {
            int before = game.ReadEvents().Count;
            cause();
            // Looks only at what the cause added. SingleOrDefault gives null for no event, which
            // is what the null cases expect, and throws if there are two.
            Assert.Equal(expected, game.ReadEvents().Skip(before).SingleOrDefault());
        }
    }

    [Fact]
    public void Building_reports_every_stage_but_location_milestones_only_once()
    {
        // Five buildings are complete and the sixth has one stage, so two purchases finish the
        // location.
        using var game = TestGame.InTown(save => save.WithStages(3, 3, 3, 3, 3, 1).WithCrowns(100));
        // The town is entered a second time here, yet the expected list has meta_stage_start only
        // once.
        game.Restart();
        game.UntilInTown();
        var silo = game.OpenConstruction().Items.Single(item => !item.BuildingProgress.IsCompleted());
        for (int stage = 2; stage <= TownSaves.STAGES; stage++)
        {
            game.Click(silo.PurchaseButton);
            // The next stage can be bought only once this one stands, so wait for it before the
            // next click.
            game.Until(() => silo.BuildingProgress.CurrentStage == stage);
        }

        // A start carries the stage before the work and a ready event the stage after it, so the
        // first purchase gives 1 and then 2. The location's own events come once, although two
        // stages are built.
        Assert.Equal(
            [
                "meta_stage_start {'stage_number':1}",
                "meta_stage_startconstruct {'stage_number':1}",
                "built_construct_start {'construct_type':'Silo','construct_type_stage':1,'meta_number':1}",
                "meta_stage_finishconstruct {'stage_number':1}",
                "built_construct_ready {'construct_type':'Silo','construct_type_stage':2,'stage_number':1}",
                "built_construct_start {'construct_type':'Silo','construct_type_stage':2,'meta_number':1}",
                "built_construct_ready {'construct_type':'Silo','construct_type_stage':3,'stage_number':1}",
                "built_construct_finish {'construct_type':'Silo','construct_type_stage':3,'stage_number':1}",
                "meta_stage_built {'stage_number':1}",
            ],
            game.ReadEvents());
    }

    [Fact]
    public void A_cycle_starts_each_time_that_the_locations_begin_again()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var locations = game.Get<LocationService>();
        List<int> cycleStarts = [];
        while (locations.GetLocationNumber() < 10)
        {
            locations.ChangeLocationToNext();
            // A higher count than before means that this very change of location began a cycle.
            if (game.ReadEvents().Count(line => line == "meta_cycle_start") > cycleStarts.Count)
                cycleStarts.Add(locations.GetLocationNumber());
        }

        // Location numbers run on across cycles of four, so the second cycle begins at 5 and the
        // third at 9.
        Assert.Equal([5, 9], cycleStarts);
    }
}
