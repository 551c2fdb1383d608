using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>What the graphics device can afford.</summary>
/// <param name="IsSoftware">There is no graphics card: the processor does the drawing.</param>
internal sealed record Quality(bool IsSoftware)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    /// <summary>For multisampling; with none, edges are smoothed by a filter afterwards.</summary>
    public uint Samples => IsSoftware ? 0u : 4;

    /// <summary>The side of the shadow map.</summary>
    public int ShadowSize => IsSoftware ? 1024 : 2048;

    /// <summary>Blurs the edge of shadows with more look-ups.</summary>
    public bool SoftShadows => !IsSoftware;

    public static Quality Of(GL gl) => new(SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains));
}
