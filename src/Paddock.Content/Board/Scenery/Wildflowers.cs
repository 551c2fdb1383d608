/*
 * Builds one model with a flower at each spot that the site's scatter yields.
 */
using Paddock.Content.Shapes;

namespace Paddock.Content.Board.Scenery;

/// <summary>Flowers strewn over the open land round a board.</summary>
public static class Wildflowers
{
    /// <summary>
    /// Spots 0, 3, 6 and so on take the accent; discs sit 0.005 above the petals.
    /// </summary>
    public static Node Around(BoardSite site, Color accent) => new Model(detail: 0.6)
        .Each(site.Scatter(spacing: 0.55f, margin: 0.15f).Index(), (model, spot) => model.At(spot.Item, flower => flower
            .Flat((0, 0.02, 0), Outline.Star(0.06, waist: 0.6), spot.Index % 3 == 0 ? accent : Color.White)
            .Disc((0, 0.025, 0), 0.02, 0xFFC933)))
        .Build()
        .Shown("Wildflowers")
        .Node;
}
