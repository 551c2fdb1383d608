namespace Paddock.Engine.Rendering;

[Flags]
public enum PaintStyle
{
    None = 0,
    Grayscale = 1,

    /// <summary>Lets the meshes of the world hide it.</summary>
    DepthTested = 2,

    /// <summary>Replaces what is behind it, which is cheaper than blending with it.</summary>
    Opaque = 4,
}
