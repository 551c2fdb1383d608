using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;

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
}
