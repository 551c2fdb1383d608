namespace Paddock.Content.Shapes.Geometry;

/// <summary>The bare skin of one shape. Its triangles may be given either way round: the normals decide which side is outside.</summary>
internal sealed class Surface
{
    private const float NO_AREA = 1e-16f;

    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public Bounds Measure()
    {
        Vector3 min = Points[0].Position, max = min;
        foreach (var (position, _) in Points)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return Bounds.Between(min, max);
    }

    /// <summary>Adds rings of points and joins each to the next. A ring that has shrunk to a pole shares one point.</summary>
    public Surface Rings(int rings, int sides, Func<int, int, (Vector3 Position, Vector3 Normal)> pointOf)
    {
        Points.EnsureCapacity(Points.Count + rings * sides);
        Triangles.EnsureCapacity(Triangles.Count + 2 * (rings - 1) * sides);
        int[] below = new int[sides], here = new int[sides];
        for (int ring = 0; ring < rings; ring++, (below, here) = (here, below))
        {
            for (int side = 0; side < sides; side++)
            {
                var point = pointOf(ring, side);
                if (side == 0 || point != Points[^1])
                    Points.Add(point);
                here[side] = Points.Count - 1;
            }
            for (int side = 0; ring > 0 && side < sides; side++)
                Quad(here[(side + 1) % sides], below[(side + 1) % sides], below[side], here[side]);
        }
        return this;
    }

    public Surface Quad(int a, int b, int c, int d)
    {
        Triangles.AddRange((a, b, c), (a, c, d));
        return this;
    }

    /// <summary>Adds a flat face from a tidied outline.</summary>
    public Surface Face(Vector2[] outline, Func<Vector2, Vector3> place, Vector3 normal)
    {
        int first = Points.Count;
        Points.AddRange(outline.Select(point => (place(point), normal)));
        Triangles.AddRange(Polygon.Triangles(outline).Select(it => (first + it.A, first + it.B, first + it.C)));
        return this;
    }

    /// <summary>Moves the surface into the model, drops triangles without area and turns the rest clockwise.</summary>
    public Surface Settle(Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < Points.Count; i++)
        {
            var (position, normal) = Points[i];
            Points[i] = (Vector3.Transform(position, placement), Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)));
        }
        Triangles.RemoveAll(triangle => Facing(triangle).LengthSquared() < NO_AREA);
        for (int i = 0; i < Triangles.Count; i++)
        {
            var (a, b, c) = Triangles[i];
            if (Vector3.Dot(Facing(Triangles[i]), Points[a].Normal + Points[b].Normal + Points[c].Normal) < 0)
                Triangles[i] = (a, c, b);
        }
        return this;
    }

    private Vector3 Facing((int A, int B, int C) triangle) => Vector3.Cross(
        Points[triangle.B].Position - Points[triangle.A].Position, Points[triangle.C].Position - Points[triangle.A].Position);
}
