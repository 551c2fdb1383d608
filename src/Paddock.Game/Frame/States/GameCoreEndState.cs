namespace Paddock.Game.Frame.States;

public sealed class GameCoreEndState : IGameState
{
    public void Enter() { }

    public void Exit() { }
}
