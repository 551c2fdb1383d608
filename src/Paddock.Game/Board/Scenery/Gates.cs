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
        trigger.OnTriggerEnter += visitor =>
        {
            if (AnimalOf(visitor) is { } view)
            {
                _inside.Add(view);
                Refresh();
            }
        };
        trigger.OnTriggerExit += visitor =>
        {
            if (AnimalOf(visitor) is { } view && _inside.Remove(view))
                Refresh();
        };
    }

    // Looked for every frame rather than heard of, so that an animal passing through allocates nothing.
    // A view that was told to go may still walk in before the end of that frame takes it away.
    protected override void LateUpdate()
    {
        if (_inside.RemoveAll(static view => view.IsLeaving || view.IsDestroyed) > 0)
            Refresh();
    }

    private static MovableMapObjectView? AnimalOf(BoxCollider visitor) => visitor.Node.Get<MovableMapObjectView>();

    private void Refresh() => Animator.SetBool(IS_OPEN, _inside.Count > 0);
}
