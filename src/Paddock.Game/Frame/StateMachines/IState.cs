/*
 * A state machine calls Exit on the active state before Enter on the next.
 */
namespace Paddock.Game.Frame.StateMachines;

public interface IState
{
    void Enter();

    void Exit();
}
