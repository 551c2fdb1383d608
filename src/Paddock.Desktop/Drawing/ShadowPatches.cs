using Paddock.Desktop.Hosting;

namespace Paddock.Desktop.Drawing;

/// <summary>The parts of a view on which the shadows of moving things may fall, as rectangles of pixels that do not overlap much.</summary>
internal sealed class ShadowPatches
{
    private readonly PixelAreas _areas = new();
    private readonly Vector3[] _corners = new Vector3[16];

    public ReadOnlySpan<PixelArea> Areas => _areas.Areas;

    /// <param name="casters">The moving things that cast shadows.</param>
    /// <param name="view">From the world to the view's clip space.</param>
    /// <param name="size">The view's size in pixels.</param>
    /// <param name="toSun">Towards the sun.</param>
    /// <param name="floor">The height below which no shadow falls.</param>
    /// <param name="margin">How far a shadow's soft edge reaches beyond its caster, in world units.</param>
    public void Find(List<MeshDraw> casters, in Matrix4x4 view, PixelSize size, Vector3 toSun, float floor, float margin)
    {
        _areas.Clear();
        var whole = new PixelArea(0, 0, size.Width, size.Height);
        foreach (var caster in casters)
        {
            if (!caster.Renderer.CastsShadow)
                continue;

            _areas.Add(Footprint(Reach(caster, margin), view, size, toSun, floor) ?? whole);
        }
    }

    /// <summary>The pixels that a mesh may cover, wherever its bones take it; none if some of it may be behind the eye.</summary>
    public PixelArea? Cover(MeshDraw draw, in Matrix4x4 view, PixelSize size)
    {
        var bounds = Reach(draw, margin: 0);
        for (int i = 0; i < 8; i++)
            _corners[i] = Corner(bounds, i);
        return PixelAreas.Enclosing(_corners.AsSpan(0, 8), view, size);
    }

    // A skinned mesh is wherever one of its bones takes it.
    private static Bounds Reach(MeshDraw caster, float margin)
    {
        var rest = caster.Renderer.Mesh.Bounds;
        var bounds = rest.Transformed(caster.Renderer.Node.WorldMatrix);
        if (caster.Skin is { } skin)
        {
            bounds = rest.Transformed(skin.BoneMatrix(0));
            for (int i = 1; i < skin.Mesh.BonePivots.Count; i++)
                bounds = bounds.Union(rest.Transformed(skin.BoneMatrix(i)));
        }

        return bounds with { Size = bounds.Size + new Vector3(2 * margin) };
    }

    // The caster and where its corners throw their shadows on the floor, as the view sees them.
    private PixelArea? Footprint(Bounds bounds, in Matrix4x4 view, PixelSize size, Vector3 toSun, float floor)
    {
        if (toSun.Y <= 0.01f)
            return null;

        for (int i = 0; i < 8; i++)
        {
            var corner = _corners[i] = Corner(bounds, i);
            _corners[i + 8] = corner - toSun * (Math.Max(corner.Y - floor, 0) / toSun.Y);
        }

        return PixelAreas.Enclosing(_corners, view, size);
    }

    private static Vector3 Corner(Bounds bounds, int i) => new(
        (i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
}
