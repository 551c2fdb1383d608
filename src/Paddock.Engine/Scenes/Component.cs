namespace Paddock.Engine.Scenes;

/// <summary>Behaviour on a node. An exception in one of its hooks is logged and the frame goes on.</summary>
public abstract class Component : IHasNode
{
    private bool _created;
    private bool _started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node of a component that lives in the UI.</summary>
    public RectNode Rect => (RectNode)Node;

    /// <summary>Shows or hides the component's whole node.</summary>
    public bool Active { get => Node.Active; set => Node.Active = value; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <inheritdoc cref="Node.Lifetime"/>
    public CancellationToken Lifetime => Node.Lifetime;

    /// <summary>Once, when the node first becomes active in the scene: after injection, and after its children.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first <see cref="Update"/> or <see cref="LateUpdate"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after all updates, flows and animation.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>When the node leaves the scene, also if it was never active.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A delay that ends the calling flow quietly if this component is destroyed first.</summary>
    protected Task Delay(float seconds) => Flow.Delay(seconds, Lifetime);

    internal void Wake()
    {
        if (_created || !Node.IsActiveInScene)
            return;

        _created = true;
        Log.Guard(this, static it => it.OnCreate());
    }

    internal void RunUpdate()
    {
        StartOnce();
        if (Node.IsActiveInScene)
            Update();
    }

    internal void RunLateUpdate()
    {
        StartOnce();
        if (Node.IsActiveInScene)
            LateUpdate();
    }

    internal void End() => Log.Guard(this, static it => it.OnDestroy());

    private void StartOnce()
    {
        if (_started)
            return;

        _started = true;
        OnStart();
    }
}
