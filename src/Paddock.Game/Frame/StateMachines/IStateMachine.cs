/*
 * Switches between states by type; ActiveStateType may be null, as before the first Enter.
 */
namespace Paddock.Game.Frame.StateMachines;

public interface IStateMachine<in TBaseState> where TBaseState : IState
{
    Type? ActiveStateType { get; }

    T Enter<T>() where T : class, TBaseState;
}
