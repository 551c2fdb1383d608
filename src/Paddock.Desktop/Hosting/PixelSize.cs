using System.Globalization;

namespace Paddock.Desktop.Hosting;

public readonly record struct PixelSize(int Width, int Height)
{
    private const int SMALLEST = 90;
    private const int LARGEST = 8192;

    /// <summary>The pixels that cover a size, at least one each way.</summary>
    public static PixelSize Covering(Vector2 size) => new(Whole(size.X), Whole(size.Y));

    /// <summary>Reads a window size such as 540x960.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y ? new(x, y) : null;

    public Vector2 ToVector() => new(Width, Height);

    private static int Whole(float side) => Math.Clamp((int)MathF.Ceiling(side - 0.01f), 1, LARGEST);

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= SMALLEST and <= LARGEST
            ? side
            : null;
}
