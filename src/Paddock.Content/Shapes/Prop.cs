namespace Paddock.Content.Shapes;

/// <summary>A finished model together with its fixtures. Immutable, so it can be kept and shown any number of times.</summary>
public sealed class Prop(string name, Mesh mesh, (Matrix4x4 Placement, Template<Node> Create)[] fixtures)
{
    /// <summary>The parts that stand still.</summary>
    public Mesh Mesh => mesh;

    public Bounds Bounds => mesh.Bounds;

    public Node Create() => (mesh.TriangleCount > 0 ? mesh.Shown(name).Node : new Node(name))
        .Holding(fixtures.Select(fixture => Mount(fixture.Placement).Holding(fixture.Create())));

    private static Node Mount(Matrix4x4 placement)
    {
        Matrix4x4.Decompose(placement, out var scale, out var rotation, out var position);
        return new("Fixture") { LocalPosition = position, LocalRotation = rotation, LocalScale = scale };
    }
}
