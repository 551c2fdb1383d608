/*
 * Finds trigger overlaps by comparing two passes. Colliders add themselves on creation, and
 * RaiseTriggers drops the destroyed ones, collects the pairs that overlap now and announces the
 * differences from the previous pass. Each pass tests every active trigger against every active
 * plain collider.
 */
namespace Paddock.Engine.Collision;

/// <summary>Keeps the colliders and tells triggers who came and went.</summary>
internal sealed class CollisionWorld
{
    private List<(BoxCollider Trigger, BoxCollider Visitor)> _before = [];
    private List<(BoxCollider Trigger, BoxCollider Visitor)> _now = [];

    public List<BoxCollider> Colliders { get; } = [];

    public void RaiseTriggers()
    {
        Colliders.RemoveAll(static collider => collider.IsDestroyed);
        (_before, _now) = (_now, _before);
        // After the swap this is the list from two passes ago, emptied for reuse.
        _now.Clear();
        foreach (var trigger in Colliders)
        {
            if (trigger is { IsTrigger: true, Node.IsActiveInScene: true })
                CollectVisitors(trigger);
        }

        // Handlers run only once the scan is over, so one that creates a collider does not change
        // Colliders during its enumeration.
        Announce(_before, unlessIn: _now, entered: false);
        Announce(_now, unlessIn: _before, entered: true);
    }

    private void CollectVisitors(BoxCollider trigger)
    {
        var volume = trigger.WorldBounds;
        foreach (var visitor in Colliders)
        {
            if (visitor is { IsTrigger: false, Node.IsActiveInScene: true } && volume.Overlaps(visitor.WorldBounds))
                _now.Add((trigger, visitor));
        }
    }

    private static void Announce(List<(BoxCollider, BoxCollider)> pairs, List<(BoxCollider, BoxCollider)> unlessIn, bool entered)
    {
        foreach (var (trigger, visitor) in pairs)
        {
            // Checked per pair, as an earlier handler may have destroyed either collider.
            if (trigger.IsDestroyed || visitor.IsDestroyed || unlessIn.Contains((trigger, visitor)))
                continue;

            trigger.Notify(visitor, entered);
            visitor.Notify(trigger, entered);
        }
    }
}
