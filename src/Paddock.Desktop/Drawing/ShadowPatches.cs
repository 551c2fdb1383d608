using Paddock.Desktop.Hosting;

namespace Paddock.Desktop.Drawing;

/// <summary>The parts of a view on which the shadows of moving things may fall, as rectangles of pixels that do not overlap much.</summary>
internal sealed class ShadowPatches
{
    private readonly List<PixelArea> _areas = [];
    private readonly Vector3[] _corners = new Vector3[16];

    public ReadOnlySpan<PixelArea> Areas => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_areas);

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

            var area = Footprint(Reach(caster, margin), view, size, toSun, floor) ?? whole;
            if (!area.IsEmpty)
                Add(area);
        }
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
            var corner = new Vector3((i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            _corners[i] = corner;
            _corners[i + 8] = corner - toSun * (Math.Max(corner.Y - floor, 0) / toSun.Y);
        }

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in _corners)
        {
            var clip = Vector4.Transform(corner, view);
            if (clip.W <= 1e-4f)
                return null;

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(size.Width, size.Height);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        int left = Math.Clamp((int)MathF.Floor(min.X) - 1, 0, size.Width), bottom = Math.Clamp((int)MathF.Floor(min.Y) - 1, 0, size.Height);
        int right = Math.Clamp((int)MathF.Ceiling(max.X) + 1, 0, size.Width), top = Math.Clamp((int)MathF.Ceiling(max.Y) + 1, 0, size.Height);
        return new PixelArea(left, bottom, right - left, top - bottom);
    }

    // Overlapping areas are joined when that costs fewer pixels than drawing both.
    private void Add(PixelArea area)
    {
        for (int i = 0; i < _areas.Count; i++)
        {
            var joined = _areas[i].Union(area);
            if (joined.Pixels <= _areas[i].Pixels + area.Pixels)
            {
                _areas.RemoveAt(i);
                Add(joined);
                return;
            }
        }

        _areas.Add(area);
    }
}
