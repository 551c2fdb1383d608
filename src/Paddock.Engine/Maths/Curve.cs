/*
 * Evaluate finds the two points round x and joins them with a cubic whose end slopes come from
 * Tangent. The points must rise strictly in x, because slopes divide by the gap between
 * neighbours.
 */
namespace Paddock.Engine.Maths;

/// <summary>A smooth function through authored points, level beyond its ends. It never swings past a point.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public static Curve Constant(float value) => new((0, value));

    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float x)
    {
        if (x <= points[0].X)
            return points[0].Y;
        if (x >= points[^1].X)
            return points[^1].Y;

        int i = 0;
        while (points[i + 1].X < x)
            i++;

        float width = points[i + 1].X - points[i].X, t = (x - points[i].X) / width;
        float eased = float.Lerp(points[i].Y, points[i + 1].Y, t * t * (3 - 2 * t));
        return eased + width * t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
    }

    private float Tangent(int i)
    {
        float before = Slope(Math.Max(i - 1, 0)), after = Slope(Math.Min(i, points.Length - 2));
        // Level where the slopes change sign, which prevents overshoot at a peak; otherwise their
        // harmonic mean, which leans to the flatter one: 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int i) => (points[i + 1].Y - points[i].Y) / (points[i + 1].X - points[i].X);
}
