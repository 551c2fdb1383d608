namespace Paddock.Game.Frame.StateMachines;

/// <summary>Keeps one state active. Entering a state, also the active one again, first exits the active one.</summary>
public class StateMachine<TBaseState>(IStateFactory stateFactory) : IStateMachine<TBaseState> where TBaseState : IState
{
    public IState? ActiveState { get; private set; }

    public Type? ActiveStateType => ActiveState?.GetType();

    public T Enter<T>() where T : class, TBaseState
    {
        ActiveState?.Exit();
        var state = stateFactory.GetState<T>()!;
        ActiveState = state;
        state.Enter();
        return state;
    }
}
