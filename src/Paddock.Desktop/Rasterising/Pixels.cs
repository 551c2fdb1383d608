using Paddock.Desktop.Hosting;
using SkiaSharp;

namespace Paddock.Desktop.Rasterising;

/// <summary>A picture in memory: premultiplied RGBA, the bottom row first, as OpenGL has it.</summary>
public sealed record Pixels(PixelSize Size, byte[] Rgba) : IPicture
{
    public Pixels(PixelSize size) : this(size, new byte[size.Width * size.Height * 4]) { }

    private SKImageInfo Info => new(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The same picture with the top row first.</summary>
    public Pixels Flipped()
    {
        var flipped = new Pixels(Size);
        int stride = Size.Width * 4;
        for (int row = 0; row < Size.Height; row++)
            Rgba.AsSpan(row * stride, stride).CopyTo(flipped.Rgba.AsSpan((Size.Height - 1 - row) * stride));
        return flipped;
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
