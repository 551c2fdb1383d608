namespace Paddock.Engine.Collision;

/// <summary>A box on a node that rays and overlap queries can find. Nothing bounces off it.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>Raised on both colliders when a trigger and a plain collider begin to overlap.</summary>
    public event Action<BoxCollider>? OnTriggerEnter;

    /// <summary>Raised on both when they part; not when one of them is destroyed.</summary>
    public event Action<BoxCollider>? OnTriggerExit;

    public Vector3 Center { get; init; }
    public required Vector3 Size { get; init; }
    public bool IsTrigger { get; init; }

    public Bounds WorldBounds => new Bounds(Center, Size).Transformed(Node.WorldMatrix);

    protected override void OnCreate() => Runtime.Current.Collisions.Colliders.Add(this);

    internal float? DistanceAlong(Ray ray) => Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)).DistanceTo(new(Center, Size))
        : null;

    internal void Notify(BoxCollider other, bool entered) =>
        Log.Guard((Handlers: entered ? OnTriggerEnter : OnTriggerExit, other), static it => it.Handlers?.Invoke(it.other));
}
