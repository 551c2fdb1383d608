/*
 * Builds a home in three sizes, each a complete building of its own, so a change to one leaves the
 * others as they were. A switch on the stage picks the chain of calls, which adds walls, roof,
 * openings and trim to the one model it is given. Positions are plain numbers from the building's
 * own origin, so parts that touch have to be moved together.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A steep hut, then a log cabin, then a broad chalet with a balcony.</summary>
internal sealed class Chalet() : Blueprint(nameof(Chalet))
{
    /// <summary>
    /// A stage other than 1 or 2 gives the broad chalet. Its masonry storey is 0.85 tall, so the
    /// log house starts at y 0.85; raising one means raising the other. The balcony floor, 0.4 deep
    /// around z 1.02, ends at 1.22, just past the railing at 1.2.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => m.GableRoof((0, 0.15, 0), 1.3, 1.2, 1.2, Red, Wood, snowy: true)
            .Block(0, (1.3, 0.15, 1.2), Stone)
            .Door((0, 0, 0.6), Green, 0.34, 0.58)
            .LogPile((1.15, 0, 0.4)),
        2 => m.House(0, (1.8, 1, 1.5), Wood, Cladding.Logs, Red, 0.7, snowy: true)
            .Door((0.4, 0, 0.78), Green)
            .Window((-0.35, 0.55, 0.8), shutters: Red, lit: true)
            .Porthole((0, 1.28, 0.75), 0.12, lit: true)
            .OnSideWalls(1.9, _ => m.Window((0, 0.55, 0), lit: true))
            .Chimney((-0.5, 1.3, -0.2), 0.65, Stone)
            .LogPile((1.3, 0, 0.6)),
        _ => m.Storey(0, (2.1, 0.85, 1.6), Cream, Cladding.Masonry)
            .House((0, 0.85, 0), (2.2, 0.8, 1.65), Wood, Cladding.Logs, Red, 0.8, snowy: true)
            .Door((0, 0, 0.8), Green)
            .Mirrored(_ => m.Window((0.66, 0.45, 0.8), 0.28, 0.3, Red, lit: true).Window((0.5, 1.38, 0.88), 0.32, 0.34, Green, lit: true))
            .Prism((0, 1.95, 0.84), Outline.Star(0.2), 0.06, Gold)
            .Box((0, 0.87, 1.02), (2.2, 0.07, 0.4), DarkWood)
            .Railing((-1.05, 0.9, 1.2), (1.05, 0.9, 1.2), PaleWood, 0.24)
            .Mirrored(_ => m.FairyLights((1.25, 1.58, 1.02), (0, 2.45, 1.02)))
            .OnSideWalls(2.1, _ => m.Window((0, 0.45, 0), lit: true).Window((0, 1.25, 0.1), lit: true))
            .Chimney((-0.6, 2, 0.3), 0.55, Stone)
            .LogPile((1.4, 0, 0.5))
            .Row(2, (-1.2, 0, 0.9), (-1.32, 0, 0.8), _ => m.Beam(0, (0.1, 0.85, -0.15), 0.08, 0.02, Blue)),
    };
}
