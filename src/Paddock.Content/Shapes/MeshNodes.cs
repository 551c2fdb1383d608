namespace Paddock.Content.Shapes;

public static class MeshNodes
{
    /// <summary>A new node that draws the mesh.</summary>
    public static MeshRenderer Shown(this Mesh mesh, string name, Material? material = null) => new Node(name).Add(
        new MeshRenderer(mesh) { Material = material ?? Material.Default, CastsShadow = mesh.ShadowMesh?.TriangleCount != 0 });
}
