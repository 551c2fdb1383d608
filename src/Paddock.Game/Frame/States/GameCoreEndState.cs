using Paddock.Game.Services.Audio;
using Paddock.Game.UI.Covers;

namespace Paddock.Game.Frame.States;

/// <summary>Follows every level: covers the screen and goes back to the town.</summary>
public sealed class GameCoreEndState(GameStateMachine stateMachine, TransitionScreen transitionScreen, AudioService audioService)
    : IGameState
{
    public void Enter() => TransitToMeta().Forget();

    public void Exit() { }

    private async Task TransitToMeta()
    {
        audioService.Stop();
        await transitionScreen.Show();
        stateMachine.Enter<GameMetaState>();
    }
}
