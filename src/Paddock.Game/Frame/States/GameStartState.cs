namespace Paddock.Game.Frame.States;

public sealed class GameStartState(GameStateMachine stateMachine) : IGameState
{
    public const string START_SCENE = "StartUpScene";

    public void Enter() => stateMachine.Enter<GameLoadingState>();

    public void Exit() { }
}
