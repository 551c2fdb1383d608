using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>What the graphics device can afford.</summary>
/// <param name="Samples">For multisampling; with none, edges are smoothed by a filter afterwards.</param>
/// <param name="ShadowSize">The side of the shadow map.</param>
/// <param name="SoftShadows">Blurs the edge of shadows with more look-ups.</param>
internal sealed record Quality(uint Samples, int ShadowSize, bool SoftShadows)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    public static Quality Of(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains)
        ? new(Samples: 0, ShadowSize: 1024, SoftShadows: false)
        : new(Samples: 4, ShadowSize: 2048, SoftShadows: true);
}
