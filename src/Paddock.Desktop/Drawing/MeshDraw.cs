namespace Paddock.Desktop.Drawing;

/// <summary>A mesh that a camera may see, with the opacity that its nodes give it.</summary>
internal readonly record struct MeshDraw(MeshRenderer Renderer, float Opacity)
{
    public bool IsTransparent => Opacity < 1 || Renderer.Material is { IsTransparent: true } or { Tint.A: < 1 };

    public SkinnedMeshRenderer? Skin => Renderer is SkinnedMeshRenderer { Bones.Count: > 0 } skinned ? skinned : null;

    /// <summary>Whether the mesh may show under a projection. A skinned mesh goes where its bones go, so it always may.</summary>
    public bool MayShow(in Matrix4x4 projection)
    {
        if (Skin is not null)
            return true;

        var toClip = Renderer.Node.WorldMatrix * projection;
        Vector3 min = Renderer.Mesh.Bounds.Min, max = Renderer.Mesh.Bounds.Max;
        var inside = new Vector4(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, i < 4 ? min.Z : max.Z);
            var clip = Vector4.Transform(corner, toClip);
            inside = Vector4.Max(inside, new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y));
        }

        return Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero);
    }
}
