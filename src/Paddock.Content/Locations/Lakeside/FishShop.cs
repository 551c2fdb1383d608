/*
 * Builds the fish shop from three helpers that are reused across stages. Counter alone makes stage
 * 1, while stages 2 and 3 call Shop, which draws its own Counter in front. Stage 3 adds the sign,
 * the drying Rack and the chimney.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A counter of ice, then a shack, then a shop with a great fish on its roof and the catch hung out to dry.</summary>
internal sealed class FishShop() : Blueprint(nameof(FishShop))
{
    private static readonly Color Boards = 0x62B4F2;

    /// <summary>
    /// The last arm catches whatever is neither 1 nor 2. Its sign posts and chimney start at 1.25,
    /// the wall height passed to Shop, so these numbers must move together.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => Counter(m, 0).Parasol((0.6, 0, -0.35), Blue).Barrel((-0.8, 0, 0.05)),
        2 => Shop(m, 1.5, 1).Fish((0, 1.32, 0.66), 0.6, Orange).Barrel((1, 0, 0.6)),
        _ => Shop(m, 1.9, 1.25)
            .Mirrored(_ => m.Post((0.3, 1.25, 0.3), 0.55, Iron, 0.05))
            .Swaying((0, 1.95, 0.3), (0, 8, 5), 3, sign => sign.Fish(0, 1.6, Orange))
            .At((-1.35, 0, 0.1), (0, 75, 0), _ => Rack(m))
            .Barrel((1.2, 0, 0.75)).Barrel((1.28, 0, 0.35), 1.2).Crate((-0.75, 0, 1.15), Steel, 20)
            .Chimney((0.65, 1.25, -0.45), 0.45, Brick),
    };

    /// <summary>
    /// Height also picks the roof: up to 1 gives a gable, above 1 a flat slab whose patch lies
    /// 0.003 over its top so that the two faces don't coincide. Fittings are measured from the
    /// walls: for width 1.9 the door is at x = -0.63, and window, awning and counter line up at
    /// 0.35. The front wall is at z = -0.1 + 1.3 / 2 = 0.55.
    /// </summary>
    private static Model Shop(Model m, double width, double height) => m
        .Storey((0, 0, -0.1), (width, height, 1.3), Boards, Cladding.Planks)
        .If(height <= 1, _ => m.GableRoof((0, height, -0.1), width, 0.6, 1.3, Red, Whitewash))
        .If(height > 1, _ => m
            .Block((0, height, -0.1), (width + 0.16, 0.1, 1.46), Whitewash, 0.03)
            .Patch((0, height + 0.103, -0.1), width - 0.06, 1.24, Navy.Lighter(0.2f), 0.05))
        .Door((0.32 - width / 2, 0, 0.55), Red, 0.34)
        .Window((width / 2 - 0.6, 0.58, 0.55), 0.7, 0.36)
        .Awning((width / 2 - 0.6, height - 0.02, 0.58), 1.15, 0.4, Red)
        .OnSideWalls(width, _ => m.Lifebelt((0, 0.65, 0.05)))
        .With(_ => Counter(m, (width / 2 - 0.6, 0, 0.95)));

    private static Model Counter(Model m, Xyz foot) => m.At(foot, _ => m
        .Storey(0, (1, 0.28, 0.45), Navy.Lighter(0.2f), Cladding.Planks)
        .Box((0, 0.3, 0), (0.96, 0.08, 0.42), 0xE2F6FF, 0.03)
        .Across(0.66, 0.22, (0, 0.37, 0), (_, i) => m.Fish(0, 0.38, i % 2 == 0 ? Orange : Blue, (80, 75, 0))));

    /// <summary>
    /// Fish hang from a line strung between the two posts at x = ±0.6, and their colour alternates
    /// with the parity of the index.
    /// </summary>
    private static Model Rack(Model m) => m
        .Mirrored(_ => m.Post((0.6, 0, 0), 0.95, Wood, 0.07))
        .Garland((-0.6, 0.92, 0), (0.6, 0.92, 0), (_, i) => m.Fish((0, -0.19, 0), 0.36, i % 2 == 0 ? Teal : Pink, (0, 60, -90)), 0.28);
}
