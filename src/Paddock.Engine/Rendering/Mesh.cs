namespace Paddock.Engine.Rendering;

/// <summary>Vertex-coloured triangles, clockwise seen from outside. Immutable, so every game and instance can share one.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>A coarser stand-in that casts the shadow; the mesh itself when there is none.</summary>
    public Mesh? ShadowMesh { get; init; }

    /// <summary>For each bone of a skinned mesh, where its pivot lies at rest. Bones rest unturned.</summary>
    public IReadOnlyList<Vector3> BonePivots { get; init; } = [];

    private static Bounds Measure(Vertex[] vertices)
    {
        Vector3 min = vertices.Length > 0 ? vertices[0].Position : default, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
