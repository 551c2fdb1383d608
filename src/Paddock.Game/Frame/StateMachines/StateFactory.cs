/*
 * Keeps one delegate per state type; GetState goes through Create, which throws for a type that
 * the register lacks.
 */
namespace Paddock.Game.Frame.StateMachines;

/// <summary>Hands out states by type, from a register that a subclass fills.</summary>
public abstract class StateFactory : IStateFactory
{
    private readonly Dictionary<Type, Func<IState>> _states;

    /// <summary>
    /// Runs the override before the subclass's constructor body, so the override must not rely on
    /// anything set there.
    /// </summary>
    protected StateFactory(IServiceProvider container) => _states = BuildStatesRegister(container);

    public virtual IState Create(Type type) => _states.TryGetValue(type, out var create)
        ? create()
        : throw new InvalidOperationException($"State for {type.Name} can't be created");

    public virtual T? GetState<T>() where T : class, IState => Create(typeof(T)) as T;

    protected abstract Dictionary<Type, Func<IState>> BuildStatesRegister(IServiceProvider container);
}
