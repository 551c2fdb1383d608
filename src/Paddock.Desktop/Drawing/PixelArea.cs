/*
 * Measures pixel rectangles, so that PixelAreas can weigh joining two against keeping both.
 */
namespace Paddock.Desktop.Drawing;

/// <summary>A rectangle of pixels, from its lower left corner.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public long Pixels => (long)Width * Height;

    /// <summary>
    /// An empty area still stretches the result, so PixelAreas.Add drops those first.
    /// </summary>
    public PixelArea Union(PixelArea other)
    {
        int x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        return new(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}
