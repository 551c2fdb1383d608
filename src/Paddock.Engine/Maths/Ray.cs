namespace Paddock.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at a height.</summary>
    public Vector3 AtHeight(float height) => At((height - Origin.Y) / Direction.Y);

    /// <summary>How far along the ray it enters a box; none when it misses.</summary>
    public float? DistanceTo(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 enter = Vector3.MinNumber(toMin, toMax), leave = Vector3.MaxNumber(toMin, toMax);
        float near = Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0));
        return near <= Math.Min(Math.Min(leave.X, leave.Y), leave.Z) ? near : null;
    }
}
