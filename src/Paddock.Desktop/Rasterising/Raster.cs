using Paddock.Desktop.Hosting;
using SkiaSharp;

namespace Paddock.Desktop.Rasterising;

/// <summary>
/// A picture on its way to a texture, laid out like <see cref="Pixels"/>. It lives outside the managed heap, which would be slow to let it go.
/// </summary>
internal sealed class Raster : IDisposable
{
    private SKBitmap _bitmap;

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

    /// <summary>Set by <see cref="KeepAlphaIfWhite"/>: each pixel is then one byte.</summary>
    public bool IsAlphaOnly { get; private set; }

    public ReadOnlySpan<byte> Rgba => IsAlphaOnly ? throw new InvalidOperationException("Only its alpha is kept") : _bitmap.GetPixelSpan();

    /// <summary>Its pixels as they are kept: four bytes each, or one.</summary>
    public ReadOnlySpan<byte> Data => _bitmap.GetPixelSpan();

    public Pixels ToPixels() => new(Size, Rgba.ToArray());

    /// <summary>
    /// A picture that is white throughout, as glows and rays are, keeps only its alpha: while it waits to be uploaded, and as a texture,
    /// it then takes a quarter of the space. Premultiplied, every channel of such a pixel equals its alpha.
    /// </summary>
    public unsafe void KeepAlphaIfWhite()
    {
        var pixels = new ReadOnlySpan<uint>((void*)_bitmap.GetPixels(), Size.Width * Size.Height);
        foreach (uint pixel in pixels)
        {
            if (pixel != (pixel & 0xFF) * 0x01010101u)
                return;
        }

        var alpha = new SKBitmap(new SKImageInfo(Size.Width, Size.Height, SKColorType.Alpha8, SKAlphaType.Premul), rowBytes: Size.Width);
        var bytes = new Span<byte>((void*)alpha.GetPixels(), pixels.Length);
        for (int i = 0; i < pixels.Length; i++)
            bytes[i] = (byte)pixels[i];
        _bitmap.Dispose();
        (_bitmap, IsAlphaOnly) = (alpha, true);
    }

    public void Dispose() => _bitmap.Dispose();
}
