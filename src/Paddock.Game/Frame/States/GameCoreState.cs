namespace Paddock.Game.Frame.States;

public sealed class GameCoreState : IGameState
{
    public const string CORE_SCENE = "CoreBase";

    public void Enter() { }

    public void Exit() { }
}
