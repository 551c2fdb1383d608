namespace Paddock.Engine.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private bool _stale = true;

    public virtual Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Written by animators; see <see cref="Scenes.Pose"/>.</summary>
    public Pose Pose { get; set => Change(ref field, value); } = Pose.Rest;

    /// <summary>Fades the node and all below it. What is fully faded is neither drawn nor pressed.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The node's own alpha together with its pose's.</summary>
    public float Opacity => Math.Clamp(Alpha * Pose.Alpha, 0, 1);

    /// <summary>Position in the world, or on the screen under a canvas. Its parents' poses count, its own does not.</summary>
    public Vector3 Position
    {
        get => Vector3.Transform(LocalPosition, ParentMatrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    /// <summary>How much the node and its parents scale it, poses included.</summary>
    public Vector3 WorldScale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length(), WorldMatrix.Z.Length());

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_stale)
                (_worldMatrix, _stale) = (OwnMatrix(Pose) * ParentMatrix, false);
            return ref _worldMatrix;
        }
    }

    private Matrix4x4 ParentMatrix => Parent is null ? Matrix4x4.Identity : Parent.WorldMatrix;
    private Quaternion ParentRotation => Parent is null ? Quaternion.Identity : Parent.Rotation * Parent.Pose.Rotation;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    protected void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Invalidate();
    }

    // A stale node's children are always stale too, so the walk can stop there.
    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in ChildSpan)
            child.Invalidate();
    }

    private Matrix4x4 OwnMatrix(in Pose pose)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation * pose.Rotation);
        var scale = LocalScale * pose.Scale;
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = LocalPosition + pose.Offset;
        return matrix;
    }

    private void PlaceAt(in Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(ParentMatrix, out var toParent))
            return;

        var local = world * toParent;
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
