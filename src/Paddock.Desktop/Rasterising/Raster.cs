using Paddock.Desktop.Hosting;
using SkiaSharp;

namespace Paddock.Desktop.Rasterising;

/// <summary>
/// A picture on its way to a texture, laid out like <see cref="Pixels"/>. It lives outside the managed heap, which would be slow to let it go.
/// </summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap _bitmap;

    /// <summary>Draws on a canvas whose y grows downward from the top left.</summary>
    public Raster(PixelSize size, Action<SKCanvas> draw)
    {
        Size = size;
        _bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, size.Height / 2f);
        draw(canvas);
    }

    public PixelSize Size { get; }
    public ReadOnlySpan<byte> Rgba => _bitmap.GetPixelSpan();

    public Pixels ToPixels() => new(Size, Rgba.ToArray());

    public void Dispose() => _bitmap.Dispose();
}
