using System.Collections.Concurrent;
using Paddock.Content.Locations;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;
using Paddock.Game.UI.Covers;

namespace Paddock.Game.Tests.Frame.States;

public sealed class MetaStateTests
{
    [Fact]
    public void Every_signal_keeps_its_handlers_across_a_level_and_a_change_of_location()
    {
        using var game = TestGame.InTown();
        var bus = game.Get<SignalBus>();
        var inTown = bus.CountHandlers();

        game.StartLevel();
        var inLevel = bus.CountHandlers();
        Assert.Equal(inTown[typeof(GoToCoreSignal)] - 1, inLevel[typeof(GoToCoreSignal)]);
        Assert.Equal(inTown[typeof(ChangeLocationSignal)] - 1, inLevel[typeof(ChangeLocationSignal)]);
        game.WinLevel();
        game.AcceptWin();
        game.UntilInTown();
        Assert.Equal(inTown, bus.CountHandlers());

        int loads = 0;
        game.Get<GameMetaState>().OnSceneLoaded += () => loads++;
        bus.Fire(new ChangeLocationSignal());
        game.Until(() => loads == 1 && game.IsTownIdle, what: "the town to load again");
        Assert.Equal(inTown, bus.CountHandlers());
    }

    [Fact]
    public void A_town_is_uncovered_only_once_its_hud_has_had_a_frame_to_start_in()
    {
        // The HUD fills its pages as it starts, and asks for their pictures, which had better be under the cover.
        using var game = TestGame.InTown();
        var clouds = game.Get<TransitionScreen>();
        game.StartLevel();
        game.WinLevel();
        game.AcceptWin();
        game.Until(() => clouds.IsActive);
        game.Until(() => !clouds.IsActive);

        Assert.NotEmpty(game.Town.Store.Items);
    }

    [Fact]
    public void A_returning_players_town_waits_for_the_country_that_a_worker_makes_while_the_tables_load()
    {
        var steps = new ConcurrentQueue<string>();
        Action Slowly(Action make) => () =>
        {
            // Held up, so that a town that did not wait for its country would be built without it.
            using var never = new ManualResetEventSlim();
            never.Wait(TimeSpan.FromSeconds(0.2));
            make();
            steps.Enqueue("country");
        };
        var locations = LocationScenes.Order().LocationConfigs;
        var options = new TestOptions
        {
            Overrides = bindings => bindings.Instance(new LocationOrderConfig
            {
                LocationConfigs = [.. locations.Select(it => it with { MakeModels = Slowly(it.MakeModels) })],
            }),
        };

        using var game = TestGame.FromSave(save => save.AtLevel(TestGame.QUIET_LEVEL).PastTutorials(), options);
        game.Until(() => game.Get<GameStateMachine>().ActiveState is GameMetaState);
        game.Get<GameMetaState>().OnSceneLoaded += () => steps.Enqueue("scene");
        game.UntilInTown();

        Assert.Equal(["country", "scene"], steps);
    }
}
