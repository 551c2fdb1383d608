using Paddock.Game.Board.Views;

namespace Paddock.Game.Board.Scenery;

/// <summary>The gates at the exit, open while any animal is within the trigger on their node.</summary>
public sealed class Gates : Component
{
    public const string IS_OPEN = "IsOpen";

    private readonly List<MapObjectViewBase> _inside = [];

    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        var trigger = Node.Get<BoxCollider>() ?? throw new InvalidOperationException($"{Node} has no trigger");
        trigger.OnTriggerEnter += visitor => WithAnimal(visitor, AddToList);
        trigger.OnTriggerExit += visitor => WithAnimal(visitor, RemoveFromList);
    }

    // A view that was told to go may still walk in before the end of that frame takes it away.
    protected override void Update()
    {
        if (_inside.RemoveAll(static view => view.IsDestroyed) > 0)
            Refresh();
    }

    private static void WithAnimal(BoxCollider visitor, Action<MapObjectViewBase> act)
    {
        if (visitor.Node.Get<MovableMapObjectView>() is { } view)
            act(view);
    }

    private void AddToList(MapObjectViewBase view)
    {
        view.OnDestroyed += RemoveFromList;
        _inside.Add(view);
        Refresh();
    }

    private void RemoveFromList(MapObjectViewBase view)
    {
        view.OnDestroyed -= RemoveFromList;
        _inside.Remove(view);
        Refresh();
    }

    private void Refresh() => Animator.SetBool(IS_OPEN, _inside.Count > 0);
}
