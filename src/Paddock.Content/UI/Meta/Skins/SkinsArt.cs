/*
 * Draws the skins page's scenery as vector sprites, each made once when the class is first used
 * and then shared. Curtain fills the screen, Valance hangs over its top edge, and Podium goes
 * under the animal on each card in SkinsLayout. Repeated parts are drawn once in local coordinates
 * and then set out in steps across the width, so counts and step sizes have to agree with the
 * numbers inside the paths.
 */
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Meta.Skins;

/// <summary>The little theatre in which the skins are shown.</summary>
public static class SkinsArt
{
    private const int SWAGS = 5;
    /// <summary>
    /// 1080 / 5 = 216, the width written into the swag paths. Another number of swags needs those
    /// paths redrawn too.
    /// </summary>
    private const int SWAG_WIDTH = Screen.WIDTH / SWAGS;

    private const string VELVET = "<linearGradient id='velvet' x2='0' y2='1'>"
        + "<stop stop-color='#A81C46'/><stop offset='1' stop-color='#F5486A'/></linearGradient>";

    /// <summary>
    /// Ten folds at steps of 108 cover 1080. Each is 109 wide, so neighbours overlap by one and no
    /// seam shows between them.
    /// </summary>
    public static Sprite Curtain { get; } = Svg.Draw("Curtain", Screen.WIDTH, Screen.HEIGHT, $"""
        <linearGradient id='fold'>
          <stop stop-color='#4A2496'/><stop offset='.55' stop-color='#7E4BDA'/><stop offset='1' stop-color='#4A2496'/>
        </linearGradient>
        <linearGradient id='beam' x2='0' y2='1'>
          <stop stop-color='#FFE9FF' stop-opacity='.4'/><stop offset='1' stop-color='#FFE9FF' stop-opacity='0'/>
        </linearGradient>
        {Svg.Each(Enumerable.Range(0, 10), fold => $"<rect x='{fold * 108}' width='109' height='1920' fill='url(#fold)'/>")}
        <path d='M0 100L60 60L900 1700H180zM1080 100L1020 60L180 1700H900z' fill='url(#beam)'/>
        """);

    /// <summary>
    /// Painted from back to front: the shadows, the swags, then the tassels and the rail with its
    /// bulbs. The gold shape hangs 24 lower than the velvet on it, which leaves a hem. Six tassels
    /// for five swags cover the joints and both ends, from 0 to 1080.
    /// </summary>
    public static Sprite Valance { get; } = Svg.Draw("Valance", Screen.WIDTH, 280, $"""
        {VELVET}
        {Swags($"<path d='M0 0h216v170q-108 170-216 0z' fill='#201030' opacity='.3'/>")}
        {Swags($"""
            <path d='M0-9h216V150q-108 170-216 0z' fill='{Palette.Gold}' stroke='{Palette.Outline}' stroke-width='6'/>
            <path d='M0-9h216V126q-108 170-216 0z' fill='url(#velvet)' stroke='{Palette.Outline}' stroke-width='5'/>
            <path d='M14 60q94 120 188 0M14 104q94 136 188 0'
                  fill='none' stroke='#8E1440' stroke-width='6' stroke-linecap='round' opacity='.5'/>
            <path d='M50 132q58 44 116 0' fill='none' stroke='#fff' stroke-width='6' stroke-linecap='round' opacity='.25'/>
            """)}
        <g stroke='{Palette.Outline}' stroke-width='5' stroke-linejoin='round' fill='{Palette.Gold}'>
          {Svg.Each(Enumerable.Range(0, SWAGS + 1), tassel => $"""
              <path d='M{tassel * SWAG_WIDTH} 140v40l-17 52h34l-17-52'/><circle cx='{tassel * SWAG_WIDTH}' cy='180' r='13'/>
              """)}
          <rect x='-9' y='-9' width='1098' height='56' fill='{Tone.Yellow.Bottom}'/>
          {Svg.Each(Enumerable.Range(0, 15), bulb => $"<circle cx='{36 + bulb * 72}' cy='22' r='13' fill='#FFFBD8' stroke-width='4'/>")}
        </g>
        """);

    public static Sprite Podium { get; } = Svg.Draw("Podium", 250, 84, $"""
        <g stroke='{Palette.Outline}' stroke-width='5'>
          <path d='M5 32v20a120 28 0 0 0 240 0V32z' fill='{Tone.Yellow.Bottom}'/>
          <ellipse cx='125' cy='32' rx='120' ry='28' fill='{Palette.Cream}'/>
        </g>
        <ellipse cx='125' cy='32' rx='84' ry='16' fill='{Tone.Cream.Lip}' opacity='.7'/>
        """);

    /// <summary>
    /// Repeats one drawing, made for x from 0 to 216, at 0, 216, 432, 648 and 864. Valance calls it
    /// twice, so that no shadow falls on a neighbouring swag.
    /// </summary>
    private static string Swags(FormattableString swag) =>
        Svg.Each(Enumerable.Range(0, SWAGS), index => $"<g transform='translate({index * SWAG_WIDTH})'>{swag}</g>");
}
