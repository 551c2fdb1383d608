/*
 * Lets a caller enter a state by its type, which returns that state, and read which type is
 * active, if there is one.
 */
namespace Paddock.Game.Frame.States;

public interface IStateMachine<in TBaseState> where TBaseState : IState
{
    Type? ActiveStateType { get; }

    T Enter<T>() where T : class, TBaseState;
}
