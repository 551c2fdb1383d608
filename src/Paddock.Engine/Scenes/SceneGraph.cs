namespace Paddock.Engine.Scenes;

/// <summary>The tree of everything that is alive: the loaded scene and what is kept across scenes.</summary>
public sealed class SceneGraph
{
    private readonly List<Component> _updating = [];
    private readonly List<Component> _lateUpdating = [];
    private readonly List<Component> _animated = [];
    private readonly List<Canvas> _canvases = [];
    private readonly List<Camera> _cameras = [];
    private readonly Queue<Node> _doomed = new();
    private bool _hasRemovals;

    // The layout groups of the active canvases, in order, as they were when the tree last changed its shape.
    private readonly List<LayoutGroup> _layoutGroups = [];
    private readonly Action<LayoutGroup> _addLayoutGroup;
    private long _shape;
    private long _shapeOfLayout = -1;

    internal SceneGraph()
    {
        _addLayoutGroup = _layoutGroups.Add;
        Root = new Node("Root") { Graph = this };
        Root.RefreshActivity();
        Loaded = Root.AddChild(new Node("Empty"));
    }

    /// <summary>Its children other than <see cref="Loaded"/> survive scene loads.</summary>
    public Node Root { get; }

    /// <summary>The root of the loaded scene, which carries the scene's name.</summary>
    public Node Loaded { get; private set; }

    /// <summary>Where <see cref="InjectAttribute"/> methods get their arguments. Without it they are not called.</summary>
    public IServiceProvider? Services { get; set; }

    /// <summary>From the lowest to the topmost.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Destroys the loaded scene and brings another to life.</summary>
    public void Replace(Node scene)
    {
        Loaded.DestroyImmediately();
        Loaded = scene;
        Root.AddChild(scene);
    }

    internal void Admit(Node subtree)
    {
        var components = new List<Component>();
        Enlist(subtree);
        components.ForEach(Register);

        void Enlist(Node node)
        {
            node.Graph = this;
            foreach (var child in node.ChildSpan)
                Enlist(child);
            components.AddRange(node.Components);
        }
    }

    internal void Admit(Component component)
    {
        Register(component);
        component.Wake();
    }

    internal void DestroyLater(Node node) => _doomed.Enqueue(node);

    internal void NoteRemoval() => _hasRemovals = true;

    /// <summary>Told whenever a node comes, goes, moves among its siblings, is switched or gains a component.</summary>
    internal void NoteShapeChange() => _shape++;

    internal void Update() => Run(_updating, static component => component.RunUpdate());

    internal void Animate() => Run(_animated, static animated => ((IAnimated)animated).Animate(Time.Delta));

    internal void LateUpdate() => Run(_lateUpdating, static component => component.RunLateUpdate());

    // The walk that finds the groups is made again only when the tree has changed its shape, not in every frame.
    internal void Layout()
    {
        if (_shapeOfLayout != _shape)
        {
            _layoutGroups.Clear();
            foreach (var canvas in _canvases)
            {
                if (canvas.Node.IsActiveInScene)
                    LayoutGroup.Visit(canvas.Node, _addLayoutGroup);
            }

            _shapeOfLayout = _shape;
        }

        foreach (var group in _layoutGroups)
            Log.Guard(group, static group => group.Run());
    }

    internal void RemoveDestroyed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyImmediately();
        if (!_hasRemovals)
            return;

        _hasRemovals = false;
        Prune(_updating);
        Prune(_lateUpdating);
        Prune(_animated);
        Prune(_canvases);
        Prune(_cameras);
    }

    internal void Clear() => Root.DestroyImmediately();

    private void Register(Component component)
    {
        var traits = ComponentTraits.Of(component);
        if (traits.Updates)
            _updating.Add(component);
        if (traits.LateUpdates)
            _lateUpdating.Add(component);
        if (component is IAnimated)
            _animated.Add(component);
        if (component is Camera camera)
            _cameras.Add(camera);
        if (component is Canvas canvas)
            _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        if (Services is { } services)
            Log.Guard((traits, component, services), static it => it.traits.Inject(it.component, it.services));
    }

    // By index: what is created during the pass joins it, and nothing leaves the lists before the frame ends. Components, not
    // whatever has a node, so that asking each for its node is a plain call rather than a look-up among all their types.
    private static void Run<T>(List<T> components, Action<T> hook) where T : Component
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].Node.IsActiveInScene)
                Log.Guard(components[i], hook);
        }
    }

    private static void Prune<T>(List<T> components) where T : Component => components.RemoveAll(static it => it.Node.IsDestroyed);
}
