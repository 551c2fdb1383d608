using Paddock.Desktop.Hosting;
using SkiaSharp;

namespace Paddock.Desktop.Rasterising;

/// <summary>A picture in memory: premultiplied RGBA, the bottom row first, as OpenGL has it.</summary>
public sealed record Pixels(PixelSize Size, byte[] Rgba) : IPicture
{
    public Pixels(PixelSize size) : this(size, new byte[size.Width * size.Height * 4]) { }

    private SKImageInfo Info => new(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Draws on a canvas whose y grows downward from the top left.</summary>
    internal static unsafe Pixels Draw(PixelSize size, Action<SKCanvas> draw)
    {
        var pixels = new Pixels(size);
        fixed (byte* memory = pixels.Rgba)
        {
            using var surface = SKSurface.Create(pixels.Info, (nint)memory);
            surface.Canvas.Scale(1, -1, 0, size.Height / 2f);
            draw(surface.Canvas);
        }

        return pixels;
    }

    /// <summary>The same picture with the top row first.</summary>
    public Pixels Flipped()
    {
        var flipped = new Pixels(Size);
        int stride = Size.Width * 4;
        for (int row = 0; row < Size.Height; row++)
            Rgba.AsSpan(row * stride, stride).CopyTo(flipped.Rgba.AsSpan((Size.Height - 1 - row) * stride));
        return flipped;
    }

    /// <summary>Half as wide and high, each pixel the mean of four.</summary>
    public Pixels Halved()
    {
        var half = new PixelSize(Size.Width / 2, Size.Height / 2);
        using var source = SKImage.FromPixelCopy(Info, Rgba);
        return Draw(half, canvas =>
        {
            canvas.ResetMatrix();
            canvas.DrawImage(source, SKRect.Create(half.Width, half.Height), new SKSamplingOptions(SKFilterMode.Linear));
        });
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] ToTga() => TgaEncoder.Encode(this);

    public byte[] ToExr() => ExrEncoder.Encode(this);

    /// <summary>A pixel with straight alpha, counted from the bottom left.</summary>
    internal Color ColorAt(int x, int y)
    {
        var pixel = Rgba.AsSpan((y * Size.Width + x) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / byte.MaxValue);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Info, Flipped().Rgba);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
