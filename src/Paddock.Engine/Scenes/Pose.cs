namespace Paddock.Engine.Scenes;

/// <summary>
/// What animation adds on top of a node's own placement. Keeping the two apart means that a clip never fights
/// a layout group, a tween or a controller over the same node.
/// </summary>
public readonly record struct Pose(Vector3 Offset, Quaternion Rotation, Vector3 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One, 1);

    public static Pose Blend(in Pose from, in Pose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount),
        float.Lerp(from.Alpha, to.Alpha, amount));
}
