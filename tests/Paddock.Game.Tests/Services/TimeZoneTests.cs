/*
 * Runs the game across a daylight saving change and checks that timers follow real elapsed time
 * and not the local wall clock. One test buys a building just before the jump and follows it to
 * completion through a restart. The other restarts the game at chosen distances from the first
 * launch and reads the store's gift and the season's remaining time.
 */
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Saves;
using Paddock.Game.Services.Store;
using Paddock.Game.UI.Meta.Construction;

namespace Paddock.Game.Tests.Services;

/// <summary>Every run starts half a minute before its zone's clocks jump by an hour.</summary>
public sealed class TimeZoneTests
{
    /// <summary>
    /// The instants are in UTC. The first is 01:59:30 in Los Angeles, where the clock goes from
    /// 02:00 straight to 03:00; the other two lie before an hour that is repeated.
    /// </summary>
    public static TheoryData<string, DateTimeOffset> ClockChanges => new()
    {
        { "America/Los_Angeles", new(2026, 3, 8, 9, 59, 30, TimeSpan.Zero) },
        { "America/Los_Angeles", new(2026, 11, 1, 8, 59, 30, TimeSpan.Zero) },
        { "Europe/Berlin", new(2026, 10, 25, 0, 59, 30, TimeSpan.Zero) },
    };

    [Theory]
    [MemberData(nameof(ClockChanges))]
    public void A_running_build_takes_its_own_time(string zone, DateTimeOffset start)
    {
        using var game = TestGame.InTown(save => save.InLocation(3).WithStages(2, 2).WithCrowns(100), In(zone, start));
        var card = game.OpenConstruction().Items[0];
        game.Click(card.PurchaseButton);
        var (id, bought) = (card.BuildingProgress.Id, game.Clock.GetLocalNow());
        // Adding seconds to a DateTimeOffset moves the instant and keeps the old offset, so the
        // due time is right on both sides of the jump.
        var due = bought.AddSeconds(card.BuildingProgress.GetBuildTime());

        MoveTo(game, due.AddSeconds(-20));
        // Guards the test itself: without a changed offset the build would not have spanned the
        // jump.
        Assert.NotEqual(bought.Offset, game.Clock.GetLocalNow().Offset);
        // MoveTo runs two frames of a twentieth of a second after setting the clock, so a little
        // under 20 seconds remain and the label rounds down.
        Assert.Equal("00: 19s", game.Find<ConstructionTimerView>()!.TimerText.Text);
        // EqualsExact compares the offset as well as the instant, so the save must keep the offset
        // that was in force at the purchase.
        Assert.True(bought.EqualsExact(game.SavedData!.Buildings[id].StageBuildStart));

        game.Restart();
        game.UntilInTown();
        MoveTo(game, due.AddSeconds(-1));
        Assert.True(game.PlayerData.Buildings[id].IsInProgress);
        MoveTo(game, due);
        Assert.True(game.PlayerData.Buildings[id] is { Stage: 3, IsInProgress: false });
    }

    [Theory]
    [MemberData(nameof(ClockChanges))]
    public void The_store_and_the_season_count_from_the_instant_of_the_first_launch(string zone, DateTimeOffset start)
    {
        using var game = new TestGame(In(zone, start));
        game.UntilInLevel();
        game.Get<PlayerDataManager>().SaveData(force: true);

        // At 0.1 hours the gift has 23.9 hours left, which rounds to 24. At 23.9 hours 0.1 is
        // left, and at 24.1 the next gift has begun its own day.
        Assert.Equal(("giftHints", 24, 30 * 24), After(hours: 0.1));
        Assert.Equal(("giftHints", 0, 29 * 24), After(hours: 23.9));
        Assert.Equal(("giftRoom", 24, 29 * 24), After(hours: 24.1));
        Assert.Equal(0, After(hours: 30 * 24 - 0.1).SeasonHours);
        Assert.Null(After(hours: 30 * 24 + 0.1).SeasonHours);

        (string Gift, double GiftHours, double? SeasonHours) After(double hours)
        {
            // The gap is measured from the game's present time, so the calls above go in ascending
            // order of hours.
            game.Restart(start.AddHours(hours) - game.Clock.GetUtcNow());
            game.UntilInLevel();
            var gift = game.Get<StoreService>().GetStoreDto().Specials[1];
            var season = game.Get<EventsManager>().ActiveBattlePass?.Event.GetLeftTime();
            return (gift.ProductId, Math.Round(gift.LeftTime.TotalHours), season is { } left ? Math.Round(left.TotalHours) : null);
        }
    }

    private static TestOptions In(string zone, DateTimeOffset start) =>
        new() { TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone), StartTime = start, FramesPerSecond = 20 };

    private static void MoveTo(TestGame game, DateTimeOffset instant)
    {
        game.Clock.SetUtcNow(instant.ToUniversalTime());
        game.Step(2);
    }
}
