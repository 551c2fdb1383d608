using Paddock.Desktop.Hosting;

namespace Paddock.Desktop.Drawing;

/// <summary>How far, in pixels, what a camera shows would move on screen from one of its views to another.</summary>
internal static class ViewDrift
{
    private static readonly float[] Across = [-1, 0, 1];

    /// <summary>
    /// The farthest that a point seen in the second view moves, if it lies as near as the nearest corner of a part of the world or
    /// as far as the farthest thing. A view that moves a little moves near and far things most, and points at the edges of the view.
    /// </summary>
    /// <param name="from">From the world to clip space, with depth from 0 to 1, as the first view sees it.</param>
    /// <param name="to">The same for the second.</param>
    /// <param name="part">Where the nearest things are.</param>
    /// <param name="farthest">The depth of the farthest thing in the second view, from 0 to 1.</param>
    /// <param name="size">The view's size in pixels.</param>
    public static float Pixels(in Matrix4x4 from, in Matrix4x4 to, Bounds part, float farthest, PixelSize size)
    {
        if (from == to)
            return 0;
        if (!Matrix4x4.Invert(to, out var toWorld))
            return float.PositiveInfinity;

        float nearest = farthest;
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(Corner(part, i), to);
            if (corner.W <= 0)
                return float.PositiveInfinity;
            nearest = Math.Min(nearest, Math.Max(corner.Z / corner.W, 0));
        }

        var half = size.ToVector() / 2;
        float most = 0;
        foreach (float depth in (ReadOnlySpan<float>)[nearest, farthest])
        {
            foreach (float x in Across)
            {
                foreach (float y in Across)
                {
                    var world = Vector4.Transform(new Vector4(x, y, depth, 1), toWorld);
                    var seen = Vector4.Transform(world, from);
                    if (seen.W <= 0)
                        return float.PositiveInfinity;
                    most = Math.Max(most, ((new Vector2(seen.X, seen.Y) / seen.W - new Vector2(x, y)) * half).Length());
                }
            }
        }

        return most;
    }

    /// <summary>The depth of a box's farthest corner in a view, from 0 to 1.</summary>
    public static float Depth(Bounds box, in Matrix4x4 view)
    {
        float deepest = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(Corner(box, i), view);
            if (corner.W > 0)
                deepest = Math.Max(deepest, Math.Min(corner.Z / corner.W, 1));
        }

        return deepest;
    }

    private static Vector3 Corner(Bounds box, int i) => new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) * box.Size + box.Min;
}
