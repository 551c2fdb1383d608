/*
 * Assembles a clock tower from shared pieces: the stage decides whether the clock storey sits on a
 * low plinth or on a shaft, and what crowns it. Control runs from the stage switch to the shaft,
 * on to the clock storey and from there to the dials, all adding to the same model. Heights are
 * passed down as numbers and not measured, so whatever stands on top has its y worked out by hand.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A clock on a plinth, then a tower, then a gate tower with a belfry.</summary>
internal sealed class ClockTower() : Blueprint(nameof(ClockTower))
{
    private static readonly Color Walls = 0xF2A07A;

    /// <summary>
    /// The clock storey is 1.05 of its size tall, which sets the height of the next piece: 0.45 +
    /// 1.05 × 0.68 ≈ 1.16 for the first spire, and 1.2 + 1.05 × 0.92 ≈ 2.17 for the second. The
    /// belfry posts start at 2.44 and are 0.55 tall, so they reach 2.99 and meet the last spire at
    /// 2.98.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => m.Storey(0, (0.8, 0.45, 0.8), Stone, Cladding.Masonry)
            .With(_ => ClockStorey(m, 0.45, 0.68))
            .Spire((0, 1.17, 0), 0.62, 0.4, Teal, 4, snowy: true),
        2 => Shaft(m, 1.2).Spire((0, 2.16, 0), 0.85, 0.7, Teal, 4, snowy: true),
        _ => Shaft(m, 1.5)
            .OnCorners(0.66, 0.66, _ => m.Post((0, 2.44, 0), 0.55, Whitewash, 0.11))
            .Swaying((0, 2.92, 0.1), (0, 0, 24), 1.8, bell => bell
                .Lathe((0, -0.4, 0), [(0.23, 0), (0.16, 0.09), (0.13, 0.28), (0.04, 0.38)], Paint.Shaded(Gold)))
            .Spire((0, 2.98, 0), 0.72, 0.85, Teal, 4, snowy: true)
            .Weathercock((0, 3.85, 0))
            .Mirrored(_ => m
                .At((0.85, 0, -0.05), (0, 90, 0), _ => m.House(0, (0.85, 0.75, 0.75), Cream, Cladding.HalfTimber, Teal, 0.4, snowy: true))
                .Window((0.88, 0.42, 0.38), 0.26, 0.3, lit: true)
                .LampPost((0.6, 0, 0.95))),
    };

    /// <summary>
    /// The clock storey starts where the walls end. The window needs more than 1.3 of height, so
    /// the shaft of 1.5 has one and the shaft of 1.2 does not.
    /// </summary>
    private static Model Shaft(Model m, double height) => m
        .Storey(0, (0.95, height, 0.95), Walls, Cladding.Masonry)
        .OnCorners(0.9, 0.9, _ => m.Post(0, height, Cream, 0.13))
        .Door((0, 0, 0.48), Navy)
        .If(height > 1.3, _ => m.Window((0, 1.1, 0.48), 0.2, 0.32, lit: true))
        .With(_ => ClockStorey(m, height, 0.92));

    /// <summary>
    /// Drawn about one unit tall and then scaled by the size, so the dials grow with it. They go on
    /// the front and the two sides; the back stays blank.
    /// </summary>
    private static Model ClockStorey(Model m, double y, double size) => m.At((0, y, 0), 0, size, _ => m
        .Block(0, (1.1, 1, 1.1), Paint.Shaded(Red, 0.15f), 0.03)
        .Row(2, 0, (0, 0.97, 0), _ => m.Block(0, (1.22, 0.08, 1.22), Whitewash, 0.03))
        .Each([-90, 0, 90], (_, side) => m.OnRoundWall(0.55, side, _ => m.At((0, 0.5, 0), _ => Dial(m)))));

    /// <summary>
    /// Each layer lies a little further out in z, from face (0.045) to marks (0.05) to hands (0.06
    /// and 0.075), so that none hides in another. Marks 0, 3, 6 and 9 are the wide ones. The short
    /// hand is fixed, while the long one goes into a model of its own because it turns.
    /// </summary>
    private static Model Dial(Model m) => m
        .Prism(0, Outline.Circle(0.42, 20), 0.08, Gold)
        .Panel((0, 0, 0.045), Outline.Circle(0.35, 20), Whitewash)
        .Each(Enumerable.Range(0, 12), (_, hour) => m.At(0, (0, 0, hour * 30), _ => m
            .Panel((0, 0.29, 0.05), Outline.Rectangle(hour % 3 == 0 ? 0.045 : 0.022, 0.06), Navy)))
        .Block((0, 0, 0.06), (0.06, 0.19, 0.02), Navy, 0, (0, 0, -60))
        .Spinning((0, 0, 0.075), (0, 0, 1), 20, hand => hand.Block((0, -0.04, 0), (0.045, 0.32, 0.02), Navy));
}
