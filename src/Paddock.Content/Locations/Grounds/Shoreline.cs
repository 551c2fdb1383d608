using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Grounds;

/// <summary>Where land meets open water: a smooth line from left to right, with the water beyond it.</summary>
public sealed class Shoreline(params (double X, double Z)[] points)
{
    public Vector2[] Line { get; } = Outline.Smooth(Outline.Of(points), closed: false);

    /// <summary>How far out on the water a point is; negative on land.</summary>
    public float DistanceBeyond(Vector2 point)
    {
        int nearest = Enumerable.Range(0, Line.Length - 1).MinBy(i => Vector2.DistanceSquared(Line[i], point));
        return Vector2.Cross(Vector2.Normalize(Line[nearest + 1] - Line[nearest]), point - Line[nearest]);
    }
}
