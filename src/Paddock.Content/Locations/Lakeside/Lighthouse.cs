/*
 * Draws the lighthouse from the ground up. Draw turns the stage into a number of bands, Tower
 * stacks them on a stone drum, and Lamp is set on top at whatever height results. Stage 3 moves
 * the tower aside to make room for the cottage.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A beacon on a stone stump, then a striped tower, then a taller one with the keeper's cottage.</summary>
internal sealed class Lighthouse() : Blueprint(nameof(Lighthouse))
{
    private const double BAND = 0.42;

    private static readonly Material Light = new() { IsUnlit = true, IsTransparent = true };

    /// <summary>
    /// Stages 1 to 3 give 0, 3 and 5 bands. An odd count lets the stripes both start and end in
    /// red.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At((stage == 3 ? 0.35 : 0, 0, 0), _ => Tower(m, (stage - 1) * 2 + (stage > 1 ? 1 : 0)))
        .If(stage >= 2, _ => m.Barrel((stage == 3 ? 1.15 : 0.8, 0, 0.45)))
        .If(stage == 3, _ => m
            .At((-0.7, 0, 0.05), (0, 90, 0), _ => m.House(0, (0.95, 0.7, 1.1), Whitewash, Cladding.Clapboard, Navy, 0.45))
            .Window((-0.8, 0.4, 0.53), 0.28, 0.28, Red)
            .Chimney((-0.95, 0.95, -0.05), 0.4, Brick)
            .Flag((-1.35, 0, 0.7), 1.3, Blue));

    /// <summary>
    /// A band's top radius equals the next one's bottom radius, 0.555 after the first, so the taper
    /// has no steps; both use the same 0.045. White bands carry the portholes. With 5 bands the
    /// lamp stands at 0.62 + 5 * 0.42 = 2.72, and with none it sits right on the drum.
    /// </summary>
    private static Model Tower(Model m, int bands) => m
        .StoneDrum(0, 0.72, 0.64, 0.62, Stone)
        .Door((0, 0, 0.66), Navy, 0.3, 0.5)
        .Each(Enumerable.Range(0, bands), (_, i) => m.At((0, 0.62 + i * BAND, 0), _ => m
            .Cone(0, 0.6 - i * 0.045, BAND, i % 2 == 0 ? Red : Whitewash, 0.555 - i * 0.045)
            .If(i % 2 == 1, _ => m.Porthole((0, BAND / 2, 0.55 - i * 0.045), 0.08))))
        .At((0, 0.62 + bands * BAND, 0), _ => Lamp(m, shines: bands > 0));

    /// <summary>
    /// The beams appear only if there are bands, so the stump's lamp stays dark. They are drawn on
    /// the spinning model rather than on m, which keeps the housing still.
    /// </summary>
    private static Model Lamp(Model m, bool shines) => m
        .Cylinder(0, 0.58, 0.07, Navy)
        .RoundRailing((0, 0.07, 0), 0.54, Whitewash, 0.18)
        .Cylinder((0, 0.07, 0), 0.27, 0.5, Lamplight)
        .Ring(6, 0.28, _ => m.Post((0, 0.07, 0), 0.5, Navy, 0.04))
        .Spire((0, 0.57, 0), 0.38, 0.36, Red)
        .If(shines, _ => m.Spinning((0, 0.36, 0), (0, 1, 0), 8, lens => lens.MadeOf(Light, beams => beams.FrontAndBack(_ => beams
            .Cone((0, 0, 0.3), 0.1, 1.5, new Paint(Yellow.WithAlpha(0.3f), Yellow.Lighter(0.7f).WithAlpha(0.45f)), 0.3, (90, 0, 0))))));
}
