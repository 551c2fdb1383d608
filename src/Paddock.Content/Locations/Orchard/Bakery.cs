/*
 * Draws a bakery that starts as an oven with a counter and grows a shop beside it. Oven is kept at
 * each stage and moves to x 1 when the shop arrives. Counter is placed by Draw at stage 1 and by
 * Shop later, so there is one at any stage. Pretzel hangs in front of the gable at stage 3.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>A brick oven, then a shop built on to it, then an upper floor, a pretzel sign and a table outside.</summary>
internal sealed class Bakery() : Blueprint(nameof(Bakery))
{
    private static readonly Color Icing = 0xFFC2CE;
    private static readonly Color Chocolate = 0x8E5240;
    /// <summary>
    /// Shared by the loaves and the pretzel sign.
    /// </summary>
    private static readonly Color Crust = 0xE59A3E;

    /// <summary>
    /// The shop's front wall is at -0.15 + 0.65 = 0.5, so the upper windows use that z and the
    /// shop's x of -0.35.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At(stage == 1 ? (0.1, 0, 0) : (1, 0, 0.05), _ => Oven(m))
        .If(stage == 1, _ => m.At((-0.85, 0, 0.4), _ => Counter(m)).LogPile((0.95, 0, 0.1)))
        .If(stage >= 2, _ => m.At((-0.35, 0, -0.15), _ => Shop(m, stage == 2 ? 1.05 : 1.75)))
        .If(stage == 3, _ => m
            .Across(0.7, 0.7, (-0.35, 1.4, 0.5), (_, _) => m.Window(0, 0.3, 0.34).FlowerBox((0, -0.3, 0.08), 0.42, Red))
            .At((-0.35, 2.2, 0.72), _ => Pretzel(m))
            .CafeTable((0.75, 0, 1.15), Teal)
            .Sack((-1.3, 0, 0.55)));

    /// <summary>
    /// The glowing panel at 0.515 lies just in front of the arch, which ends at 0.36 + 0.15 = 0.51.
    /// </summary>
    private static Model Oven(Model m) => m
        .Storey(0, (1, 0.36, 1), Stone, Cladding.Masonry)
        .Dome((0, 0.36, 0), 0.5, 0.58, Paint.Shaded(Brick))
        .Prism((0, 0.36, 0.36), Outline.Arch(0.52, 0.44), 0.3, Sandstone)
        .Panel((0, 0.38, 0.515), Outline.Arch(0.34, 0.32), new Paint(Yellow, Red))
        .Chimney((0, 0.8, -0.15), 0.6, Brick);

    /// <summary>
    /// The roof outline begins at 0.8, half the wall width of 1.6, so the two must change together.
    /// The porthole is for the low shop; at a height of 1.75 it would sit at 2.09, behind the
    /// pretzel.
    /// </summary>
    private static Model Shop(Model m, double height) => m
        .Storey(0, (1.6, height, 1.3), Icing, Cladding.Plaster)
        .Roof((0, height, 0), Outline.Of((0.8, 0), (0.5, 0.62), (0, 0.8)), 1.3, Chocolate, Cream)
        .Door((0.48, 0, 0.65), Teal, 0.36)
        .Window((-0.3, 0.56, 0.65), 0.7, 0.4, lit: true)
        .Awning((0, 1.02, 0.66), 1.6, 0.36, Red)
        .At((-0.32, 0, 0.98), _ => Counter(m))
        .OnSideWalls(1.6, _ => m.Window((0, height - 0.42, 0), shutters: Teal))
        .If(height < 1.5, _ => m.Porthole((0, height + 0.34, 0.65), 0.13));

    private static Model Counter(Model m) => m
        .Block(0, (0.8, 0.26, 0.34), Paint.Shaded(PaleWood), 0.02)
        .Across(0.52, 0.26, (0, 0.31, 0), (_, i) => m
            .Blob(0, (0.19, 0.16, 0.3), new Paint(Crust.Darker(0.2f), Crust.Lighter(0.15f * i)), 0.85));

    /// <summary>
    /// The control points mirror each other in x, and the two ends cross in the middle. The curve
    /// stays open because closing it would join the ends with an extra bar. Smoothed points are
    /// flat, so they get z 0 for the tube.
    /// </summary>
    private static Model Pretzel(Model m) => m.Tube(
        [
            .. Outline.Smooth(Outline.Of(
                (-0.22, -0.22), (0.02, 0.05), (0.1, 0.3), (0.4, 0.28), (0.42, -0.1), (0.15, -0.3),
                (-0.15, -0.3), (-0.42, -0.1), (-0.4, 0.28), (-0.1, 0.3), (-0.02, 0.05), (0.22, -0.22)), closed: false, rounds: 2)
                .Select(point => (Xyz)new Vector3(point, 0)),
        ],
        0.065,
        Paint.Shaded(Crust.Lighter(0.1f)));
}
