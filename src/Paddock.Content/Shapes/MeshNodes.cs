namespace Paddock.Content.Shapes;

public static class MeshNodes
{
    /// <summary>A new node that draws the mesh.</summary>
    public static MeshRenderer Shown(this Mesh mesh, string name, Material? material = null) => new Node(name).Add(
        new MeshRenderer(mesh) { Material = material ?? Material.Default, CastsShadow = mesh.ShadowMesh?.TriangleCount != 0 });

    /// <summary>The mesh swollen and turned inside out: drawn together with it, only a line round its parts shows.</summary>
    public static Mesh Hull(this Mesh mesh, float thickness, Color color)
    {
        // Faces that meet at a sharp edge must move the same way, or the line would tear there.
        var outward = mesh.Vertices
            .GroupBy(vertex => vertex.Position, vertex => vertex.Normal)
            .ToDictionary(corner => corner.Key, corner => corner.Distinct().Aggregate(Vector3.Add));
        return new([.. mesh.Vertices.Select(Swollen)], [.. Enumerable.Reverse(mesh.Indices)]) { ShadowMesh = new([], []) };

        Vertex Swollen(Vertex vertex)
        {
            var way = outward[vertex.Position];
            return vertex with { Position = vertex.Position + way * thickness / MathF.Max(way.Length(), 0.01f), Rgba = color.ToRgba() };
        }
    }
}
