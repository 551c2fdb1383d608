/*
 * Enter begins a state's work, and Exit ends it when the state is left.
 */
namespace Paddock.Game.Frame.States;

public interface IState
{
    void Enter();

    void Exit();
}
