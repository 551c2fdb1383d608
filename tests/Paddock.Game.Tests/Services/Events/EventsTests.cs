/*
 * Drives the battle pass and the progress bar event by firing signals, completing levels or
 * pressing a key, then reads the step, progress, crowns and view that result. Events react only to
 * the triggers they list, so failed levels are mixed in to show that they change nothing. Some
 * tests run an event they build themselves; the others use the season that the game starts on its
 * own.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Tests.Services.Events;

public sealed class EventsTests
{
    [Fact]
    public void Won_levels_count_from_the_unlock_to_the_last_step()
    {
        using var game = TestGame.InTown(save => save.AtLevel(18).Data.BattlePassPlayedData = new());
        var events = game.Get<EventsManager>();
        events.RunEvent(new BattlePassEvent { Triggers = [EventTrigger.LevelComplete], Items = [Step(2), Step(0), Step(3)] });
        var pass = events.ActiveBattlePass!;

        // The first win, at level 18, does not count yet. The next two fill the 2-point step, and
        // the 0-point step behind it is passed at once, so the index jumps from 0 to 2. Three more
        // wins reach index 3, past the last step, where a further win changes nothing.
        var states = Enumerable.Range(0, 7).Select(_ =>
        {
            game.Get<SignalBus>().Fire(new EventSignal(EventTrigger.LevelFail));
            game.Get<LevelService>().CompleteLevel();
            return (pass.CurrentIndex, pass.Progress);
        }).ToList();

        Assert.Equal([(0, 0), (0, 1), (2, 0), (2, 1), (2, 2), (3, 0), (3, 0)], states);
        // The skipped 0-point step is reported too, so there is one entry for each of the three
        // steps.
        Assert.Equal(
            Enumerable.Range(0, 3).Select(step => $"battlepass_progress {{'battlepass_level':{step},'battlepass_type':'free'}}"),
            game.ReadEvents().Where(name => name.StartsWith("battlepass", StringComparison.Ordinal)));

        static BattlePassEvent.BattlePassItem Step(int points) =>
            new(points, RewardDto.OneHint(), ChestType.None, RewardDto.OneHint(), ChestType.None);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(10, false)]
    public void A_season_starts_only_with_more_than_ten_seconds_left(int secondsLeft, bool starts)
    {
        // Puts the first launch 30 days back, less the given seconds, which leaves just that much
        // of a 30-day season.
        using var game = TestGame.InTown(save =>
            save.Data.GameFirstLaunchTimeUTC -= (TimeSpan.FromDays(30) - TimeSpan.FromSeconds(secondsLeft)).Ticks);

        Assert.Equal(starts, game.Get<EventsManager>().ActiveBattlePass is not null);
        Assert.Equal(starts, game.Town.MainPageView.BattlePassEventView.Active);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_B_key_is_worth_a_level_only_in_a_development_build(bool isDevelopmentBuild, int nextStep)
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL), new() { IsDevelopmentBuild = isDevelopmentBuild });

        game.Press(KeyCode.B);

        // The pass stands at 1 without the key, so the key press adds one step.
        Assert.Equal(nextStep, game.Get<EventsManager>().ActiveBattlePass!.CurrentIndex);
    }

    [Fact]
    public void A_progress_bar_shows_in_the_level_pays_once_and_ends()
    {
        using var game = TestGame.InTown();
        var events = game.Get<EventsManager>();
        events.RunEvent(new ProgressBarEvent { Triggers = [EventTrigger.LevelComplete], Target = 2, CrownReward = 50 });
        game.StartLevel();
        var view = game.Get<GameCoreState>().Hud.ProgressBarView;

        Fire(EventTrigger.LevelFail);
        Fire(EventTrigger.LevelComplete);
        Assert.Equal((true, "WIN LEVELS 1/2", 0.5f), (view.Node.IsActiveInScene, view.ProgressText.Text, view.Fill.FillAmount));

        Fire(EventTrigger.LevelComplete);
        // One win beyond the target: the balance must stay at 50 and not reach 100.
        Fire(EventTrigger.LevelComplete);
        Assert.Equal(50, game.Get<WalletService>().CurrentBuildCurrency);
        Assert.Null(events.GetActiveProgressBar());

        void Fire(EventTrigger trigger) => game.Get<SignalBus>().Fire(new EventSignal(trigger));
    }
}
