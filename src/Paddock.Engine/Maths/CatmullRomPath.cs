/*
 * Measures the spline once, on construction, by adding up the straight distances between samples.
 * At then looks a length up in that table and interpolates between two samples, which evens out
 * the speed.
 */
namespace Paddock.Engine.Maths;

/// <summary>A spline through its points, travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    private const int SAMPLES_PER_SEGMENT = 10;

    private readonly Vector3[] _points;
    private readonly float[] _lengths;

    public CatmullRomPath(IEnumerable<Vector3> points)
    {
        _points = [.. points];
        // Entry i is the distance travelled up to sample i: 4 points give 3 segments and 31
        // entries. A single point gives one entry of 0, for which At answers that point.
        _lengths = new float[(_points.Length - 1) * SAMPLES_PER_SEGMENT + 1];
        for (int i = 1; i < _lengths.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || _lengths[^1] == 0)
            return _points[^1];

        float length = Math.Max(fraction, 0) * _lengths[^1];
        int i = 1;
        while (i < _lengths.Length - 1 && _lengths[i] <= length)
            i++;
        return AtSample(i - 1 + (length - _lengths[i - 1]) / Math.Max(_lengths[i] - _lengths[i - 1], float.Epsilon));
    }

    private Vector3 AtSample(float sample)
    {
        // Sample 25 is segment 2 at t = 0.5.
        int segment = (int)(sample / SAMPLES_PER_SEGMENT);
        float t = sample / SAMPLES_PER_SEGMENT - segment;
        Vector3 a = Point(segment - 1), b = Point(segment), c = Point(segment + 1), d = Point(segment + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points as the outer neighbours that the first and last segments lack.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
