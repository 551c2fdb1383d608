/*
 * Draws market stalls, one at stage 1 and two after that, with a round pavilion between them at
 * the last stage. Stall takes its place, turn and colours from Draw, so the stages differ mostly
 * in arguments.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>One stall, then two, then a striped pavilion between them.</summary>
internal sealed class Market() : Blueprint(nameof(Market))
{
    /// <summary>
    /// The stalls turn by opposite angles to face the middle. At the last stage the bunting ends at
    /// z -0.35, the centre of the pavilion.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => Stall(m, 0, 0, Red, Red, Yellow).Barrel((0.8, 0, 0.2)),
        2 => Stall(m, (0.65, 0, 0), -10, Red, Red, Yellow)
            .With(_ => Stall(m, (-0.65, 0, 0), 10, Blue, Plum, Leaf))
            .Pumpkin((0, 0, 0.7)).Barrel((1.35, 0, 0.4)).Sack((-1.35, 0, 0.45)),
        _ => Stall(m, (1.2, 0, 0.45), -24, Green, Red, Yellow)
            .With(_ => Stall(m, (-1.2, 0, 0.45), 24, Blue, Plum, Leaf))
            .At((0, 0, -0.35), _ => Pavilion(m))
            .Mirrored(_ => m.Post((1.6, 0, 0), 1.65, Wood, 0.06).Bunting((1.6, 1.62, 0), (0, 2.25, -0.35)))
            .Pumpkin((0.35, 0, 1)).Pumpkin((0.1, 0, 1.15)).Barrel((-0.4, 0, 1.05)),
    };

    /// <summary>
    /// The first colour is the awning and the rest are produce. Two crates are filled by index, so
    /// at least two produce colours must be passed.
    /// </summary>
    private static Model Stall(Model m, Xyz foot, double turn, Color cloth, params Color[] produce) => m.At(foot, (0, turn, 0), _ => m
        .Storey((0, 0, 0.18), (0.95, 0.32, 0.45), Wood, Cladding.Planks)
        .Row(2, (-0.22, 0.33, 0.22), (0.22, 0.33, 0.22), (_, i) => m.At(0, (14, 0, 0), _ => m.Crate(0, produce[i])))
        .Mirrored(_ => m.Post((0.47, 0, -0.35), 1.25, Wood, 0.06).Post((0.47, 0, 0.1), 1.05, Wood, 0.05))
        .Awning((0, 1.28, -0.42), 1.1, 0.62, cloth));

    /// <summary>
    /// The roof is twelve triangles, 1.24 long and tilted by 48 degrees. They reach 1.24 * sin 48 =
    /// 0.92 inwards, the same as the ring's radius, so the tips meet in the centre at about 1.4 +
    /// 0.83 = 2.23. Changing one of these numbers opens or crosses the peak. An even count keeps
    /// the stripes alternating all the way round.
    /// </summary>
    private static Model Pavilion(Model m) => m
        .Ring(4, 0, _ => m.Post((0.55, 0, 0.55), 1.45, Whitewash, 0.07))
        .Cylinder(0, 0.68, 0.26, Paint.Shaded(PaleWood))
        .Ring(12, 0.55, (_, i) => m.Blob((0, 0.34, 0), 0.22, i % 3 == 0 ? Yellow : Orange))
        .Cylinder((0, 0.26, 0), 0.38, 0.24, Paint.Shaded(PaleWood))
        .Ring(7, 0.25, _ => m.Blob((0, 0.58, 0), 0.2, Red))
        .Blob((0, 0.72, 0), 0.24, Leaf)
        .Ring(12, 0.92, (_, i) => m
            .Prism((0, 1.4, 0), Outline.Gable(0.5, 1.24), 0.025, i % 2 == 0 ? Red : Whitewash, (-48, 0, 0))
            .Prism((0, 1.38, 0), Outline.Of((-0.25, 0.02), (0.25, 0.02), (0.2, -0.12), (0, -0.19), (-0.2, -0.12)), 0.025,
                i % 2 == 0 ? Red : Whitewash))
        .Flag((0, 2.2, 0), 0.45, Gold);
}
