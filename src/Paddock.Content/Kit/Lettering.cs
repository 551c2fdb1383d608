/*
 * Defines the shared text styles on two bases, Outlined for white text with a dark line and
 * Palette.Ink for plain text.
 */
namespace Paddock.Content.Kit;

/// <summary>The type styles. Outlined ones are white and stand on anything; inked ones are for light plates.</summary>
public static class Lettering
{
    public static readonly TextStyle Banner = Outlined(120) with { Fill = 0xFFF6B0, FillBottom = 0xFFBE2E };
    public static readonly TextStyle Title = Outlined(78);
    public static readonly TextStyle Heading = Outlined(62);
    /// <summary>
    /// Ui.Text takes its default height from the size, times 1.2, so 48 gives a box 57.6 high.
    /// </summary>
    public static readonly TextStyle Body = Outlined(48);
    public static readonly TextStyle Small = Outlined(36);

    public static readonly TextStyle InkHeading = new(56, Palette.Ink);
    public static readonly TextStyle InkBody = new(44, Palette.Ink) { Wraps = true };
    public static readonly TextStyle InkSmall = new(34, Palette.Ink) { Wraps = true };

    /// <summary>
    /// Works on a copy, so the shared style keeps its own alignment for other labels.
    /// </summary>
    public static TextStyle Aligned(this TextStyle style, Vector2 alignment) => style with { Alignment = alignment };

    private static TextStyle Outlined(float size) => new(size, Color.White) { Outline = Palette.Outline };
}
