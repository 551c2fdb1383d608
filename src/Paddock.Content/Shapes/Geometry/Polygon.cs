namespace Paddock.Content.Shapes.Geometry;

/// <summary>The sums that turn an outline into triangles and normals.</summary>
internal static class Polygon
{
    private const float SMOOTH_BELOW_COSINE = 0.74f;

    /// <summary>The outline without repeated points, running anticlockwise.</summary>
    public static Vector2[] Tidied(Vector2[] outline)
    {
        Vector2[] points = [.. outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length]) > 1e-5f)];
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>The points of a line with the normals on its right; a sharp corner comes twice, once for each side.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed)
    {
        List<(Vector2, Vector2)> result = [];
        int count = line.Count;
        for (int i = 0; i < (closed ? count + 1 : count); i++)
        {
            var before = NormalOf(closed ? i + count - 1 : Math.Max(i - 1, 0));
            var after = NormalOf(closed ? i : Math.Min(i, count - 2));
            if (Vector2.Dot(before, after) > SMOOTH_BELOW_COSINE)
                result.Add((line[i % count], Vector2.Normalize(before + after)));
            else
                result.AddRange((line[i % count], before), (line[i % count], after));
        }
        return result;

        Vector2 NormalOf(int edge)
        {
            var along = line[(edge + 1) % count] - line[edge % count];
            return Vector2.Normalize(new(along.Y, -along.X));
        }
    }

    /// <summary>Cuts a tidied outline, convex or not, into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Exists(other =>
            other != t.A && other != t.B && other != t.C
            && Side(t.A, t.B, other) >= 0 && Side(t.B, t.C, other) >= 0 && Side(t.C, t.A, other) >= 0);

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);
    }
}
