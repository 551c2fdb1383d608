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
}
