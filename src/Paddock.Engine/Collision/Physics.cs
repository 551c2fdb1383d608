namespace Paddock.Engine.Collision;

/// <summary>Queries over the active colliders of the running game.</summary>
public static class Physics
{
    private static IEnumerable<BoxCollider> Active => Runtime.Current.Collisions.Colliders.Where(it => it.Node.IsActiveInScene);

    /// <summary>The nearest collider on the ray. Triggers let rays through.</summary>
    public static RaycastHit? Raycast(Ray ray, float maxDistance)
    {
        RaycastHit? nearest = null;
        foreach (var collider in Active)
        {
            if (!collider.IsTrigger && collider.DistanceAlong(ray) is { } distance && distance < (nearest?.Distance ?? maxDistance))
                nearest = new(collider, ray.At(distance), distance);
        }

        return nearest;
    }

    /// <summary>The colliders that touch a box, in the order of their creation.</summary>
    public static List<BoxCollider> OverlapBox(Vector3 center, Vector3 halfExtents) =>
        [.. Active.Where(collider => collider.WorldBounds.Overlaps(new(center, halfExtents * 2)))];
}
