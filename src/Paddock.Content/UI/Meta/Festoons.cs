/*
 * Draws a string of pennants once, as a sprite, by placing each flag on the curve of its cord.
 */
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Meta;

/// <summary>Decorations that hang across the whole screen.</summary>
public static class Festoons
{
    private const int FLAGS = 14;
    private const float SAG = 36;

    /// <summary>Two swags of pennants.</summary>
    public static Sprite Bunting { get; } = Svg.Draw("Bunting", Screen.WIDTH, 120, $"""
        <g stroke='{Palette.Outline}' stroke-width='5' stroke-linejoin='round'>
          <path d='M0 8q270 {2 * SAG} 540 0q270 {2 * SAG} 540 0' fill='none'/>
          {Svg.Each(Enumerable.Range(0, FLAGS), Pennant)}
        </g>
        """);

    private static FormattableString Pennant(int index)
    {
        // Puts the flag on the cord: a quadratic curve with its control point at 2 * SAG dips by
        // SAG, which gives 4 * SAG * along * (1 - along). At a width of 1080, flag 3 has x = 270,
        // along = 0.5, y = 44 and no tilt.
        float x = (index + 0.5f) * Screen.WIDTH / FLAGS, along = x / (Screen.WIDTH / 2) % 1;
        float y = 8 + 4 * SAG * along * (1 - along);
        var color = Palette.Festive[index % Palette.Festive.Length];
        return $"<path d='M-28 0h56L0 62z' fill='{color}' transform='translate({x} {y}) rotate({15 - 30 * along})'/>";
    }
}
