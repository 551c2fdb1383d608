using Paddock.Game.Frame.States;

namespace Paddock.Game.Frame;

/// <summary>Sets the game going once the container stands.</summary>
public sealed class GameRunner(GameStateMachine gameStateMachine) : IInitializable
{
    public void Initialize() => gameStateMachine.Enter<GameStartState>();
}
