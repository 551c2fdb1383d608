/*
 * Builds the farmhouse for a given stage by chaining shape calls on the model passed in. Draw
 * picks the position, height and roof colour for Cottage, then adds the extras of later stages
 * behind If. The lambdas ignore their argument and draw on the captured m, which works because the
 * calls change that one model in place.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A cottage that gains a wing, then an upper floor, a porch and a front garden.</summary>
internal sealed class Farmhouse() : Blueprint(nameof(Farmhouse))
{
    private static readonly Color Tiles = 0xF07A3C;

    /// <summary>
    /// From stage 2 the cottage moves to x 0.6 to make room for the wing. A quarter turn lays the
    /// wing's 1.4 depth along x, from -1.3 to 0.1, so it runs into the cottage wall at -0.05.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At((stage == 1 ? 0 : 0.6, 0, 0), _ => Cottage(m, stage == 3 ? 1.7 : 0.95, stage == 1 ? Straw : Tiles))
        .If(stage >= 2, _ => m
            .At((-0.6, 0, -0.2), (0, 90, 0), _ => m.House(0, (1.15, 0.9, 1.4), Cream, Cladding.HalfTimber, Tiles, 0.6))
            .Window((-0.7, 0.5, 0.38), shutters: Teal)
            .At((-1.3, 0.52, -0.2), (0, -90, 0), _ => m.Window(0))
            .Chimney((-0.85, 1.2, -0.3), 0.65, Brick))
        .If(stage == 2, _ => m.FlowerBox((-0.7, 0, 0.55), 0.8, Pink).Barrel((1.45, 0, 0.6)))
        .If(stage == 3, _ => m
            .Deck((-0.68, 0.12, 0.72), 1.25, 0.6)
            .Awning((-0.68, 0.92, 0.45), 1.25, 0.4, Teal)
            .Railing((-1.25, 0.12, 1), (-0.15, 0.12, 1), Whitewash, 0.22)
            .PicketFence((1.05, 0, 1.3), (1.6, 0, 1.3), Whitewash)
            .PicketFence((1.6, 0, 1.3), (1.6, 0, 0), Whitewash)
            .Sunflower((1.35, 0, 1), 0.65)
            .Bush((-1.4, 0, 1.2), Leaf, Pink)
            .Weathercock((0.6, 2.55, 0.5)));

    /// <summary>
    /// The height also decides the storeys: 0.95 stays under the limit of 1, while 1.7 brings the
    /// upper floor.
    /// </summary>
    private static Model Cottage(Model m, double height, Color roof) => m
        .House(0, (1.3, height, 1.5), Cream, Cladding.HalfTimber, roof, 0.75)
        .Door((0, 0, 0.75), Teal)
        .Porthole((0, height + 0.26, 0.75), 0.11)
        .OnSideWalls(1.3, _ => m.Window((0, 0.52, 0), shutters: Teal))
        .If(height > 1, _ => m
            .Box((0, 0.88, 0), (1.36, 0.08, 1.56), DarkWood)
            .Window((0, 1.32, 0.75), 0.4, 0.38, Teal)
            .FlowerBox((0, 0.96, 0.85), 0.7, Red)
            .OnSideWalls(1.3, _ => m.Window((0, 1.28, 0))));
}
