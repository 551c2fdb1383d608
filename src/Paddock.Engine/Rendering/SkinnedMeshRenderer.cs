namespace Paddock.Engine.Rendering;

/// <summary>Draws a mesh whose vertices follow bones, in one draw. Without bones it stands at its node, at rest.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    public const int MAX_BONES = 24;

    /// <summary>In the order of the mesh's <see cref="Mesh.BonePivots"/>.</summary>
    public IReadOnlyList<Node> Bones { get; set; } = [];

    public Node? RootBone { get; set; }

    /// <summary>Takes a vertex of the bone from the resting model into the world.</summary>
    public Matrix4x4 BoneMatrix(int bone) => Matrix4x4.CreateTranslation(-Mesh.BonePivots[bone]) * Bones[bone].WorldMatrix;
}
