namespace Paddock.Engine.UI;

/// <summary>The listeners of a button, as an object of their own so that they can be set aside and put back.</summary>
public sealed class ClickEvent
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void Invoke() => _listeners?.Invoke();
}
