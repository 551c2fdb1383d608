namespace Paddock.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// The same model with fewer triangles, which looks the same where the mesh is small on screen. A renderer that pays dearly for each
    /// triangle draws it there instead; its shadow stays the mesh's own.
    /// </summary>
    public Mesh? Coarser { get; set; }
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; init; } = true;
}
