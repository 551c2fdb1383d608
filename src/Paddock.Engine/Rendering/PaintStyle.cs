namespace Paddock.Engine.Rendering;

[Flags]
public enum PaintStyle
{
    None = 0,

    /// <summary>Adds light instead of covering.</summary>
    Additive = 1,

    Grayscale = 2,

    /// <summary>Lets the meshes of the world hide it.</summary>
    DepthTested = 4,
}
