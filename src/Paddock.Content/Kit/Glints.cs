/*
 * Draws white sprites from SVG text, once, when the class is initialised. Soft edges are made with
 * opacity alone, so a tint colours the whole shape evenly. Glow and Rays share the FADING
 * gradient, while Veil defines its own under the same id.
 */
namespace Paddock.Content.Kit;

/// <summary>White shapes of light and dust, to be coloured by their image or particle.</summary>
public static class Glints
{
    /// <summary>
    /// Measured in the picture's own units, so it fits only shapes centred on 128, 128. Opacity
    /// falls from 1 at the centre to a half at 57.6 units and to 0 at 128.
    /// </summary>
    private const string FADING = "<radialGradient id='fade' gradientUnits='userSpaceOnUse' cx='128' cy='128' r='128'>"
        + "<stop stop-color='#fff'/><stop offset='.45' stop-color='#fff' stop-opacity='.5'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>"
        + "</radialGradient>";

    public static Sprite Glow { get; } = Svg.Draw("Glow", 256, 256, $"{FADING}<circle cx='128' cy='128' r='128' fill='url(#fade)'/>");

    /// <summary>
    /// Twelve wedges at steps of 30 degrees fill the circle. Each is 36 wide at a distance of 128,
    /// or about 16 degrees, which leaves gaps of about 14.
    /// </summary>
    public static Sprite Rays { get; } = Svg.Draw("Rays", 256, 256, $"""
        {FADING}{Svg.Each(Enumerable.Range(0, 12), ray => $"<path d='M128 128L110 0h36z' fill='url(#fade)' transform='rotate({ray * 30} 128 128)'/>")}
        """);

    public static Sprite Spark { get; } = Svg.Draw("Spark", 96, 96,
        $"<path d='M48 2q6 40 46 46q-40 6-46 46q-6-40-46-46q40-6 46-46z' fill='#fff'/>");
    public static Sprite Dot { get; } = Svg.Draw("Dot", 96, 96, $"<circle cx='48' cy='48' r='47' fill='#fff'/>");
    /// <summary>
    /// Half the stroke lies outside the radius: 92 + 6.5 = 98.5, just within the half width of 100.
    /// </summary>
    public static Sprite Ring { get; } = Svg.Draw("Ring", 200, 200,
        $"<circle cx='100' cy='100' r='92' fill='none' stroke='#fff' stroke-width='13'/>");
    public static Sprite Paper { get; } = Svg.Draw("Paper", 40, 26, $"<rect x='1' y='1' width='38' height='24' rx='6' fill='#fff'/>");

    public static Sprite Puff { get; } = Svg.Draw("Puff", 96, 96, $"""
        <g fill='#fff'><circle cx='46' cy='36' r='27'/><circle cx='25' cy='56' r='22'/><circle cx='71' cy='54' r='23'/><circle cx='48' cy='66' r='23'/></g>
        """);

    /// <summary>Solid at the top, clear at the bottom.</summary>
    public static Sprite Veil { get; } = Svg.Draw("Veil", 256, 256, $"""
        <linearGradient id='fade' x2='0' y2='1'><stop stop-color='#fff'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></linearGradient>
        <rect x='-8' width='272' height='256' fill='url(#fade)'/>
        """);
}
