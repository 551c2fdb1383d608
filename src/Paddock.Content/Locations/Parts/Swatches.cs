/*
 * Holds the shared palette as static colours and paints, with functions that pick or vary a colour
 * by index. Static fields are set in the order they are written, so the arrays have to stay below
 * the colours they copy; above them they would be filled with default values.
 */
using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Parts;

/// <summary>The colours that buildings and props share.</summary>
internal static class Swatches
{
    public static readonly Color Wood = 0xC98B4E;
    public static readonly Color PaleWood = 0xEBC088;
    public static readonly Color DarkWood = 0x84502E;
    public static readonly Color Whitewash = 0xFFFAEE;
    public static readonly Color Cream = 0xFFEBC2;
    public static readonly Color Stone = 0xB9B7C4;
    public static readonly Color Sandstone = 0xE6CFA6;
    public static readonly Color Brick = 0xD9704E;
    public static readonly Color Iron = 0x4A4C66;
    public static readonly Color Steel = 0xC9D6E4;
    public static readonly Color Gold = 0xFFC933;
    public static readonly Color Straw = 0xF7CE55;
    public static readonly Color Soil = 0x96623A;
    public static readonly Color Gloom = 0x4A2C2A;
    public static readonly Color Leaf = 0x4DB843;
    public static readonly Color Water = 0x4CC4F0;
    public static readonly Color Snow = 0xF7FBFF;
    public static readonly Color Red = 0xEA4B3F;
    public static readonly Color Orange = 0xFF9430;
    public static readonly Color Yellow = 0xFFDD45;
    public static readonly Color Green = 0x3FAE6A;
    public static readonly Color Teal = 0x2FB8B0;
    public static readonly Color Blue = 0x3F8FE8;
    public static readonly Color Navy = 0x35549E;
    public static readonly Color Plum = 0x9A62D0;
    public static readonly Color Pink = 0xFF8FBA;

    /// <summary>
    /// Windows and portholes in Walls show this paint, or Lamplight when they are lit.
    /// </summary>
    public static readonly Paint Pane = new(0x58B4F0, 0xC8F0FF);
    public static readonly Paint Lamplight = new(0xFFB83D, 0xFFF3A8);

    /// <summary>
    /// The order decides which colour an index gives, so inserting one recolours what already uses
    /// Bright.
    /// </summary>
    private static readonly Color[] Brights = [Red, Yellow, Blue, Whitewash, Pink, Teal];
    /// <summary>
    /// Whitewash stands here twice and so comes up for two indices in six.
    /// </summary>
    private static readonly Color[] Petals = [Whitewash, Pink, Yellow, Whitewash, 0xB79BFF, 0xFF6B5E];

    /// <summary>One of the colours of flags and parcels.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    /// <summary>
    /// Wraps round, so index 7 gives the same as 1. The index must not be negative: the remainder
    /// would be negative too, and the lookup would throw.
    /// </summary>
    public static Color Petal(int index) => Petals[index % Petals.Length];

    /// <summary>The colour a little lighter or darker, the same every time for the same index.</summary>
    public static Color Varied(this Color color, int index, float amount = 0.1f)
    {
        // The sign picks the direction and the amount scales the strength.
        float shift = Jitter.Of(index) * amount;
        // Darkening is 1.4 times as strong as lightening: a shift of 0.05 lightens by 0.05, one of
        // -0.05 darkens by 0.07.
        return shift > 0 ? color.Lighter(shift) : color.Darker(-1.4f * shift);
    }
}
