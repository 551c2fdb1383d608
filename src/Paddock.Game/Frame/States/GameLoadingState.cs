namespace Paddock.Game.Frame.States;

public sealed class GameLoadingState : IGameState
{
    public void Enter() { }

    public void Exit() { }
}
