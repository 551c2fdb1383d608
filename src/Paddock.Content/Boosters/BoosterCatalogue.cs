/*
 * Fills one static table with the icon, store picture and effect templates of each booster type.
 * Entry loads the icon and hands it to OnRosette, which nests the same drawing in a new SVG;
 * nothing here runs the effects.
 */
using Paddock.Content.Kit;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Effects;

namespace Paddock.Content.Boosters;

/// <summary>The pictures and effects of every booster.</summary>
public static class BoosterCatalogue
{
    public static BoostersStorage Storage { get; } = new()
    {
        Boosters =
        [
            Entry(BoosterType.AddCell, 0x8FE05A),
            Entry(BoosterType.Refresh, 0xB98BFF, TornadoEffect.Create),
            Entry(BoosterType.Hint, 0x62C4FF, HintEffects.FlightToStable, HintEffects.PairOnField),
            Entry(BoosterType.Revive, 0xFFD04A, ReviveEffect.Create),
            Entry(BoosterType.ExpandStable, 0x62C4FF),
            Entry(BoosterType.RemoveAllObstacles, 0x8FE05A),
            Entry(BoosterType.NotReady, 0xFFD04A),
            Entry(BoosterType.MegaHint, 0xB98BFF),
        ],
    };

    private static BoostersStorage.BoosterInfo Entry(BoosterType type, Color rosette, params Template<BoosterBase>[] effects)
    {
        // The enum member's name forms the picture's name: Refresh loads BoosterRefresh, so
        // renaming a member also changes which drawing is looked up.
        var icon = Svg.Load($"Booster{type}");
        return new() { BoosterType = type, Icon = icon, StoreIcon = OnRosette(icon, rosette), BoosterPrefabs = effects };
    }

    /// <summary>The store shows a booster like a prize: on a scalloped rosette, with a few glints.</summary>
    private static VectorSprite OnRosette(VectorSprite icon, Color color)
    {
        const string GLINT = "M0-20q3 17 20 20q-17 3-20 20q-3-17-20-20q17-3 20-20z";
        int[] angles = [.. Enumerable.Range(0, 12).Select(step => step * 30)];
        // Twelve circles of radius 28, centred 92 out and 30 degrees apart, lie about 48 from one
        // another and so overlap into an unbroken edge.
        string scallops = Svg.Each(angles, angle => $"<circle cy='-92' r='28' transform='rotate({angle})'/>");
        // The scallops are drawn twice: a stroked copy first, then a plain one that covers the
        // strokes between them and leaves the outer outline. That reaches 92 + 28 + 7 = 127, just
        // inside the 128 from centre to border.
        return Svg.Draw($"{icon.Name}InStore", 256, 256, $"""
            <radialGradient id='rosette'><stop stop-color='#fff'/><stop offset='1' stop-color='{color.Lighter(0.25f)}'/></radialGradient>
            <g transform='translate(128 128)'>
              <g stroke='{Palette.Outline}' stroke-width='14'>{scallops}</g>
              <g fill='{color}'>{scallops}</g>
              <circle r='98' fill='url(#rosette)' stroke='#fff' stroke-width='5'/>
              {Svg.Each(angles, angle => $"<path d='M0 0L-12-95h24z' fill='#fff' opacity='.35' transform='rotate({angle})'/>")}
              <g transform='scale(1.12) translate(-80 -80)'>{icon.Svg}</g>
              <g fill='#fff' stroke='{Palette.Outline}' stroke-width='5' stroke-linejoin='round'>
                <path d='{GLINT}' transform='translate(94 -96) scale(1.2)'/><path d='{GLINT}' transform='translate(-98 92)'/>
              </g>
            </g>
            """);
    }
}
