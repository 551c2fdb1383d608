/*
 * Draws the battle pass's artwork as SVG and turns it into sprites. Sky and Tracks are drawn once
 * and kept, while Medal draws a new sprite for each call, so callers should hold on to the result.
 * Repeated shapes come from index arithmetic, not random numbers, so the pictures come out the
 * same each time. Within a drawing, later shapes cover earlier ones.
 */
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Meta.BattlePass;

/// <summary>The evening sky over the season's window, the cloth behind its two tracks, and its medals.</summary>
public static class BattlePassArt
{
    /// <summary>
    /// The markup below repeats the sizes as literals, 600 for the sky and 1320 for the tracks, so
    /// they must be changed along with this.
    /// </summary>
    public const float SKY_HEIGHT = 600;

    /// <summary>
    /// Drawn around the origin, from -20 to 20 across, so scaling and rotating a star leaves it in
    /// place.
    /// </summary>
    private const string STAR = "M0-20l6 13l14 2l-10 10l2 14l-12-7l-12 7l2-14l-10-10l14-2z";

    /// <summary>
    /// The remainders scatter 18 stars over the upper sky. Star 5 lands at x = 30 + 1135 % 1040 =
    /// 125 and y = 90 + 415 % 200 = 105, with scale 0.25 + 2 * 0.14 = 0.53.
    /// </summary>
    public static Sprite Sky { get; } = Svg.Draw("Evening", Screen.WIDTH, SKY_HEIGHT, $"""
        <linearGradient id='sky' x2='0' y2='1'>
          <stop stop-color='#4B2FA8'/><stop offset='.45' stop-color='#D3569E'/><stop offset='.8' stop-color='#FFB65A'/>
        </linearGradient>
        <rect width='1080' height='600' fill='url(#sky)'/>
        {Svg.Each(Enumerable.Range(0, 18), star => $"""
            <path d='{STAR}' fill='#FFF3B8'
                  transform='translate({30 + star * 227 % 1040} {90 + star * 83 % 200}) scale({0.25 + star % 3 * 0.14})'/>
            """)}
        <circle cx='540' cy='470' r='190' fill='#FFE9A0' opacity='.35'/><circle cx='540' cy='470' r='130' fill='#FFF0B4'/>
        <path d='M0 400q150-80 330 20t400 10t350-50V600H0z' fill='#A5509E'/>
        <g fill='#7C3D92'>
          <path d='M356 470v-70l16-36l40-22l40 22l16 36v70zM474 470V372a19 19 0 0 1 38 0v98zM668 470l14-120h20l14 120z'/>
          <path d='M692 346l-52-40M692 346l52 40M692 346l40-52M692 346l-40 52' stroke='#7C3D92' stroke-width='14'/>
          <path d='M0 470q260-50 540-12t540-14V600H0z'/>
        </g>
        <path d='M398 412h28v40h-28zM405 374h14v14h-14zM686 400h12v18h-12z' fill='#FFD96A'/>
        <path d='M0 488q270-44 540 14q270-58 540-14V600H0z' fill='#58B24A'/>
        <path d='M0 488q270-44 540 14q270-58 540-14' fill='none' stroke='#A4E05E' stroke-width='9'/>
        """);

    /// <summary>
    /// Twelve rows of nine faint stars, with odd rows shifted half a step left: cell 10 is column 1
    /// of row 1, at x = 135 - 67 = 68, y = 120. The blue half is one unit wider than its share, so
    /// no gap shows at the seam.
    /// </summary>
    public static Sprite Tracks { get; } = Svg.Draw("Tracks", Screen.WIDTH, Screen.HEIGHT - SKY_HEIGHT, $"""
        <linearGradient id='free' x2='0' y2='1'><stop stop-color='#4DB8F5'/><stop offset='1' stop-color='#2A7FD8'/></linearGradient>
        <linearGradient id='premium' x2='0' y2='1'><stop stop-color='#A468F0'/><stop offset='1' stop-color='#6A38C4'/></linearGradient>
        <rect width='541' height='1320' fill='url(#free)'/><rect x='540' width='540' height='1320' fill='url(#premium)'/>
        {Svg.Each(Enumerable.Range(0, 9 * 12), cell => $"""
            <path d='{STAR}' fill='#fff' opacity='.11'
                  transform='translate({cell % 9 * 135 - cell / 9 % 2 * 67} {cell / 9 * 120}) rotate({cell * 40}) scale(1.5)'/>
            """)}
        """);

    /// <summary>A scalloped disc for a step's number.</summary>
    public static Sprite Medal(Tone tone) => Svg.Draw("Medal", 132, 132, $"""
        <linearGradient id='face' x2='0' y2='1'>
          <stop stop-color='{tone.Top}'/><stop offset='1' stop-color='{tone.Bottom}'/>
        </linearGradient>
        <g transform='translate(66 66)'>
          <g stroke='{Palette.Outline}' stroke-width='11'>{Scallops}</g>
          <g fill='{tone.Bottom}'>{Scallops}</g>
          <circle r='46' fill='url(#face)' stroke='{tone.Lip}' stroke-width='5'/>
          <path d='M-32-16a36 36 0 0 1 22-19' fill='none' stroke='#fff' stroke-width='6' stroke-linecap='round' opacity='.7'/>
        </g>
        """);

    /// <summary>
    /// Twelve circles, 30 degrees apart. Medal draws them stroked and then again filled, which
    /// hides the strokes inside and leaves an outline around the whole. They reach 45 + 14 + 5.5 =
    /// 64.5, just inside the medal's half-width of 66.
    /// </summary>
    private static string Scallops =>
        Svg.Each(Enumerable.Range(0, 12), index => $"<circle cy='-45' r='14' transform='rotate({index * 30})'/>");
}
