using System.Runtime.InteropServices;

namespace Paddock.Engine.Scenes;

/// <summary>An object of the scene tree. It is inert until it is put under a node of the running scene.</summary>
public partial class Node(string name) : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch. An inactive node and all below it are not updated, drawn or pressed.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                Graph?.NoteShapeChange();
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the running scene, with every node from here to the root active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>For walks that must not allocate; the tree may not change meanwhile.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <inheritdoc cref="ChildSpan"/>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Place among the siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent!._children.IndexOf(this);
        set
        {
            Parent!._children.Remove(this);
            Parent._children.Insert(Math.Min(value, Parent._children.Count), this);
            Parent.Graph?.NoteShapeChange();
        }
    }

    Node IHasNode.Node => this;

    internal SceneGraph? Graph { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Graph?.NoteShapeChange();
        Graph?.Admit(component);
        return component;
    }

    public T AddChild<T>(T child) where T : IHasNode
    {
        child.Node.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPlacement = true)
    {
        var world = keepWorldPlacement ? OwnMatrix(Pose.Rest) * ParentMatrix : default;
        Parent?.Graph?.NoteShapeChange();
        parent.Graph?.NoteShapeChange();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            PlaceAt(world);

        if (Graph is null)
            parent.Graph?.Admit(this);
        RefreshActivity();
        if (parent.IsDestroyed)
            Destroy();
    }

    /// <summary>The node's first component of a type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type here or below, inactive nodes included.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find<T>();
        return found;
    }

    /// <summary>Every component of a type here and below, inactive nodes included.</summary>
    public List<T> FindAll<T>() => [.. SelfAndDescendants().SelectMany(node => node._components).OfType<T>()];

    /// <summary>Calls on every component of a type here and below, inactive nodes included, in the order of <see cref="FindAll"/>, without a list.</summary>
    public void ForAll<T>(Action<T> call)
    {
        foreach (var component in Components)
        {
            if (component is T match)
                call(match);
        }

        for (int i = 0; i < _children.Count; i++)
            _children[i].ForAll(call);
    }

    /// <summary>Depth first, a parent before its children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.DestroyLater(this);

    public void Destroy(float afterSeconds)
    {
        DestroyAfterDelay().Forget();

        async Task DestroyAfterDelay()
        {
            if (await Flow.Wait(afterSeconds, Lifetime))
                Destroy();
        }
    }

    public void DestroyImmediately()
    {
        if (IsDestroyed)
            return;

        Node[] doomed = [.. SelfAndDescendants()];
        foreach (var node in doomed)
            (node.IsDestroyed, node.IsActiveInScene) = (true, false);
        foreach (var node in doomed)
            node.End();

        Parent?._children.Remove(this);
        Graph?.NoteRemoval();
        Graph?.NoteShapeChange();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void RefreshActivity()
    {
        bool active = Active && !IsDestroyed && Graph is not null && Parent?.IsActiveInScene != false;
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;

        // A child may leave as it wakes, which moves the next one into its place.
        for (int i = 0; i < _children.Count;)
        {
            var child = _children[i];
            child.RefreshActivity();
            if (i < _children.Count && _children[i] == child)
                i++;
        }

        for (int i = 0; i < _components.Count; i++)
            _components[i].Wake();
    }

    private void End()
    {
        if (_lifetime is not null)
            Log.Guard(_lifetime, static lifetime => lifetime.Cancel());
        for (int i = 0; Graph is not null && i < _components.Count; i++)
            _components[i].End();
    }
}
