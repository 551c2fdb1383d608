/*
 * Draws three cloud banks as sprites and hands them to a TransitionScreen as templates. Create
 * returns the screen hidden, with marker nodes at its top and bottom edges and a layer for the
 * clouds. Each template call makes a new CloudView, but the sprites are drawn once and shared.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Covers;

namespace Paddock.Content.UI.Covers;

/// <summary>The rising clouds that hide a change of scene.</summary>
public static class CloudCover
{
    private const float WIDTH = Screen.WIDTH;
    private const float HEIGHT = 1500;
    /// <summary>
    /// The depth of the uneven edge at the top and bottom of a bank. The highest crest is at 190 -
    /// 22 - 165 = 3 and the lowest point at 1310 + 21 + 165 = 1496, so no billow is cut off by the
    /// sprite's edge. Larger circles or more jitter need a deeper fringe.
    /// </summary>
    private const float FRINGE = 190;

    private static readonly Sprite[] Banks = [Bank(1, 0xB4DCFF), Bank(2, 0xC4D4FF), Bank(5, 0xB0E4FC)];

    public static TransitionScreen Create() => Canvas.Create("Transition", Ui.TRANSITION_ORDER)
        .Holding(
            Ui.Layer("Clouds").Ref(out var clouds),
            Ui.Group("Top").At(Anchor.Top).Ref(out var top),
            Ui.Group("Bottom").At(Anchor.Bottom).Ref(out var bottom))
        .Hidden()
        .As(new TransitionScreen
        {
            CloudRoot = clouds,
            Sound = Sounds.Whoosh,
            Top = top,
            Bottom = bottom,
            CloudsPrefabs = [.. Banks.Select(bank => (Template<CloudView>)(() => Cloud(bank)))],
            CreationYOffset = 40,

            // Banks overlap by more than their two fringes even after the longest frame.
            CreationThreshold = 900,
        });

    /// <summary>
    /// The pivot is the bank's top edge and the empty node marks its bottom edge, so the view can
    /// tell where both ends are.
    /// </summary>
    private static CloudView Cloud(Sprite bank) => Ui.Picture(bank)
        .Pivoted(Anchor.Top)
        .Holding(Ui.Group("Bottom").At(Anchor.Bottom).Ref(out var bottom))
        .As(new CloudView { Bottom = bottom, Speed = 4300 });

    // Rows of billows, each white at its crest and fading into the shade of the next.
    private static Sprite Bank(int seed, Color shade)
    {
        // All rows draw from this one generator, so adding or reordering calls to Billows changes
        // the shape of the rows after them.
        var random = new Random(seed);
        string Billows(float y) => Svg.Each(Enumerable.Range(0, 6), i =>
            $"<circle cx='{i * WIDTH / 5 + random.Next(-35, 35)}' cy='{y + random.Next(-22, 22)}' r='{random.Next(130, 166)}'/>");

        // Later rows are painted over earlier ones, and each rectangle runs down to where the
        // lower fringe begins, so there are no holes between the rows.
        string rows = Svg.Each([FRINGE, FRINGE + 300, FRINGE + 600], y => $"""
            <linearGradient id='row{y}' gradientUnits='userSpaceOnUse' x2='0' y1='{y - 90}' y2='{y + 280}'>
              <stop stop-color='#fff'/><stop offset='1' stop-color='{shade}'/>
            </linearGradient>
            <g fill='url(#row{y})'>{Billows(y)}<rect x='-9' y='{y}' width='{WIDTH + 18}' height='{HEIGHT - FRINGE - y}'/></g>
            """);
        return Svg.Draw("Cloud bank", WIDTH, HEIGHT, $"""
            <linearGradient id='underside' gradientUnits='userSpaceOnUse' x2='0' y1='{HEIGHT - 1.6f * FRINGE}' y2='{HEIGHT - 60}'>
              <stop stop-color='{shade}'/><stop offset='1' stop-color='#fff'/>
            </linearGradient>
            {rows}
            <g fill='url(#underside)'>
              <rect x='-9' y='{HEIGHT - 2 * FRINGE}' width='{WIDTH + 18}' height='{FRINGE}'/>{Billows(HEIGHT - FRINGE)}
            </g>
            """);
    }
}
