namespace Paddock.Engine.Messaging;

/// <summary>Delivers a signal at once to those who listen for its type. A handler's exception reaches the sender.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate[]> _handlers = [];

    public SignalBus Declare<TSignal>()
    {
        _handlers.Add(typeof(TSignal), []);
        return this;
    }

    public void Subscribe<TSignal>(Action<TSignal> handler) => Add<TSignal>(handler);

    public void Subscribe<TSignal>(Action handler) => Add<TSignal>(handler);

    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Remove<TSignal>(handler);

    public void Unsubscribe<TSignal>(Action handler) => Remove<TSignal>(handler);

    /// <summary>How many handlers each declared signal has, by which a test finds one that was never unsubscribed.</summary>
    public Dictionary<Type, int> CountHandlers() => _handlers.ToDictionary(pair => pair.Key, pair => pair.Value.Length);

    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var handler in HandlersOf<TSignal>())
        {
            if (handler is Action<TSignal> withSignal)
                withSignal(signal);
            else
                ((Action)handler)();
        }
    }

    // The arrays are replaced, never changed, so a handler may subscribe or unsubscribe during a delivery.
    private void Add<TSignal>(Delegate handler) => _handlers[typeof(TSignal)] = [.. HandlersOf<TSignal>(), handler];

    private void Remove<TSignal>(Delegate handler) =>
        _handlers[typeof(TSignal)] = Array.FindAll(HandlersOf<TSignal>(), other => other != handler);

    private Delegate[] HandlersOf<TSignal>() =>
        _handlers.GetValueOrDefault(typeof(TSignal))
        ?? throw new InvalidOperationException($"Signal {typeof(TSignal).Name} is not declared");
}
