using Paddock.Desktop.Drawing.Gpu;

namespace Paddock.Desktop.Drawing;

/// <summary>One draw: the vertices from <paramref name="First"/> up to the next batch's.</summary>
internal readonly record struct QuadBatch(GpuTexture Texture, PaintStyle Style, Area? Clip, bool IsWorldView, int First);
