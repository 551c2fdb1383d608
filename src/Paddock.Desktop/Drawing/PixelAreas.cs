using System.Runtime.InteropServices;
using Paddock.Desktop.Hosting;

namespace Paddock.Desktop.Drawing;

/// <summary>Rectangles of pixels that do not overlap much: those that overlap are joined when that costs fewer pixels than both.</summary>
internal sealed class PixelAreas
{
    private readonly List<PixelArea> _areas = [];

    public ReadOnlySpan<PixelArea> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Clear() => _areas.Clear();

    public void Add(PixelArea area)
    {
        if (area.IsEmpty)
            return;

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

    /// <summary>The pixels that enclose some points of the world, with one more all round; none if one of them is behind the eye.</summary>
    /// <param name="points">In the world.</param>
    /// <param name="view">From the world to the view's clip space.</param>
    /// <param name="size">The view's size in pixels.</param>
    public static PixelArea? Enclosing(ReadOnlySpan<Vector3> points, in Matrix4x4 view, PixelSize size)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, view);
            if (clip.W <= 1e-4f)
                return null;

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(size.Width, size.Height);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        int left = Math.Clamp((int)MathF.Floor(min.X) - 1, 0, size.Width), bottom = Math.Clamp((int)MathF.Floor(min.Y) - 1, 0, size.Height);
        int right = Math.Clamp((int)MathF.Ceiling(max.X) + 1, 0, size.Width), top = Math.Clamp((int)MathF.Ceiling(max.Y) + 1, 0, size.Height);
        return new PixelArea(left, bottom, right - left, top - bottom);
    }
}
