namespace Paddock.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; init; } = true;
}
