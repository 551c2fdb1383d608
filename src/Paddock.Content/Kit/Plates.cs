using System.Collections.Concurrent;

namespace Paddock.Content.Kit;

/// <summary>The stretchable backgrounds of the UI. One that is made smaller than its corners becomes a pill or a disc.</summary>
public static class Plates
{
    public const float CORNER = 44;
    public const float LARGE_CORNER = 72;
    public const float SMALL_CORNER = 28;

    /// <summary>How far the lip shows below the face.</summary>
    public const float LIP = 13;

    private const float LINE = 6;
    private const float SHADOW = 9;
    private const float MIDDLE = 48;

    // A clear rim round every plate keeps its edge smooth when it is tilted or scaled.
    private const float MARGIN = 2;

    private static readonly ConcurrentDictionary<(string Kind, object Look, float Corner), Sprite> Made = new();

    /// <summary>How far the middle of a raised plate's face lies above the middle of its rectangle.</summary>
    public static float FaceRise => (LIP + SHADOW) / 2;

    /// <summary>The chunky plate: outline, gradient face, lip, gloss line and a shadow.</summary>
    public static Sprite Raised(Tone tone, float corner = CORNER) => Make("Raised", tone, corner, LIP + SHADOW, (side, r) => $"""
        {Gradient(tone)}
        <rect y='{SHADOW}' width='{side}' height='{side + LIP}' rx='{corner}' fill='#201010' opacity='.22'/>
        <rect width='{side}' height='{side + LIP}' rx='{corner}' fill='{Palette.Outline}'/>
        <rect x='{LINE}' y='{LINE}' width='{side - 2 * LINE}' height='{side - 2 * LINE + LIP}' rx='{r}' fill='{tone.Lip}'/>
        <rect x='{LINE}' y='{LINE}' width='{side - 2 * LINE}' height='{side - 2 * LINE}' rx='{r}' fill='url(#face)'/>
        <rect x='{corner * 0.72f}' y='{LINE + 7}' width='{side - corner * 1.44f}' height='9' rx='4.5' fill='#fff' opacity='.48'/>
        """);

    /// <summary>An outlined plate without lip or gloss, for badges and bubbles.</summary>
    public static Sprite Flat(Tone tone, float corner = SMALL_CORNER) => Make("Flat", tone, corner, 0, (side, r) => $"""
        {Gradient(tone)}
        <rect width='{side}' height='{side}' rx='{corner}' fill='{Palette.Outline}'/>
        <rect x='{LINE}' y='{LINE}' width='{side - 2 * LINE}' height='{side - 2 * LINE}' rx='{r}' fill='url(#face)'/>
        """);

    /// <summary>A hollow in another plate: a slot, or the track of a bar.</summary>
    public static Sprite Sunken(Color floor, float corner = SMALL_CORNER) => Make("Sunken", floor, corner, 0, (side, _) => $"""
        <rect width='{side}' height='{side - 1}' rx='{corner}' fill='{floor.Darker(0.42f)}'/>
        <rect y='9' width='{side}' height='{side - 9}' rx='{corner}' fill='{floor}'/>
        """);

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Tone tone, float corner = 20) => Make("Filling", tone, corner, 0, (side, _) => $"""
        {Gradient(tone)}
        <rect width='{side}' height='{side}' rx='{corner}' fill='url(#face)'/>
        <rect x='{corner * 0.6f}' y='6' width='{side - corner * 1.2f}' height='8' rx='4' fill='#fff' opacity='.5'/>
        """);

    /// <summary>A white rounded rectangle, to be coloured by its image.</summary>
    public static Sprite Rounded(float corner = SMALL_CORNER) =>
        Make("Rounded", "", corner, 0, (side, _) => $"<rect width='{side}' height='{side}' rx='{corner}' fill='#fff'/>");

    /// <summary>A white rounded line round nothing, to be coloured by its image.</summary>
    public static Sprite Rim(float corner = CORNER) => Make("Rim", "", corner, 0, (side, r) =>
        $"<rect x='{LINE}' y='{LINE}' width='{side - 2 * LINE}' height='{side - 2 * LINE}' rx='{r}' fill='none' stroke='#fff' stroke-width='{2 * LINE}'/>");

    /// <summary>A banner with folded tails; it keeps its height of 170 and stretches sideways.</summary>
    public static Sprite Ribbon(Tone tone) => Made.GetOrAdd(("Ribbon", tone, 0), _ => Svg.Draw("Ribbon", 340, 170, $"""
        {Gradient(tone)}
        <g stroke='{Palette.Outline}' stroke-width='{LINE}' stroke-linejoin='round'>
          <path d='M6 48H120V160H6L36 104zM334 48H220V160H334L304 104z' fill='{tone.Bottom.Mix(tone.Lip, 0.55f)}'/>
          <path d='M72 126L120 160V126zM268 126L220 160V126z' fill='{tone.Lip.Darker(0.35f)}'/>
          <rect x='66' y='5' width='208' height='133' rx='24' fill='{tone.Lip}'/>
        </g>
        <rect x='69' y='8' width='202' height='115' rx='21' fill='url(#face)'/>
        <rect x='88' y='16' width='164' height='9' rx='4.5' fill='#fff' opacity='.48'/>
        """, new Edges(130, 30, 130, 50)));

    private static string Gradient(Tone tone) =>
        $"<linearGradient id='face' x2='0' y2='1'><stop offset='.15' stop-color='{tone.Top}'/><stop offset='.85' stop-color='{tone.Bottom}'/></linearGradient>";

    private static Sprite Make(string kind, object look, float corner, float below, Func<float, float, FormattableString> draw) =>
        Made.GetOrAdd((kind, look, corner), _ =>
        {
            float side = 2 * corner + MIDDLE;
            float height = side + below;
            return Svg.Draw(kind, side, height, $"""
                <g transform='translate({MARGIN} {MARGIN}) scale({1 - 2 * MARGIN / side} {1 - 2 * MARGIN / height})'>{draw(side, corner - LINE)}</g>
                """, new Edges(corner, corner, corner, corner + below));
        });
}
