/*
 * Draws the barn by stage. Stage 1 is an open shelter of its own, while the later ones start from
 * Hall, which makes the main building for a given wall height. Stage 3 then adds the aisles and
 * cupola at positions worked out from Hall's measurements.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A hay shelter that becomes a red barn, and at last one with aisles and a cupola.</summary>
internal sealed class Barn() : Blueprint(nameof(Barn))
{
    private static readonly Color Slate = 0x6673A8;

    /// <summary>
    /// The roof, trim, loft opening and hay follow the height, while the width of 1.7 and depth of
    /// 1.8 are fixed. The roof's outline starts at 0.85, half the width, and peaks 0.92 above the
    /// walls.
    /// </summary>
    private static Model Hall(Model m, double height) => m
        .Storey(0, (1.7, height, 1.8), Red, Cladding.Planks)
        .Roof((0, height, 0), Outline.Of((0.85, 0), (0.58, 0.6), (0, 0.92)), 1.8, Slate, Red)
        .Box((0, height, 0.9), (1.7, 0.07, 0.05), Whitewash)
        .BarnDoor((0, 0, 0.9), 0.95, 0.8, Red.Darker(0.15f))
        .Opening((0, height + 0.12, 0.9), 0.4, 0.46, Whitewash)
        .Blob((0, height + 0.18, 0.96), (0.42, 0.2, 0.2), Straw, 0.8);

    /// <summary>
    /// The aisles span x = 0.85 to 1.55 and so meet the hall's side wall. Their gable wedge rises
    /// from 0.72 to 1.08, the same line that the slope follows. The cupola stands at 2.25, slightly
    /// sunk into the ridge at 1.35 + 0.92 = 2.27, and the spire and weathercock stack on it at 2.67
    /// and 3.03. A change to the hall's height must be carried through these numbers.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => m
            .OnCorners(1.4, 1.3, _ => m.Post(0, 0.95, Wood, 0.12))
            .Block((0, 0, -0.65), (1.4, 0.9, 0.07), Paint.Shaded(Red))
            .GableRoof((0, 0.9, 0), 1.5, 0.5, 1.4, Slate, Red)
            .HayBale((0.3, 0, 0.4)).HayBale((-0.25, 0, 0.45), 10).HayBale((0.02, 0.28, 0.4), -8).HayBale((-0.9, 0, 0.95), 40),
        2 => Hall(m, 1)
            .OnSideWalls(1.7, _ => m.Across(0.8, 0.8, (0, 0.55, 0), (_, _) => m.Window(0, 0.26, 0.26)))
            .HayBale((1.1, 0, 1.1), 25)
            .Churn((-0.75, 0, 1.15)),
        _ => Hall(m, 1.35)
            .Mirrored(_ => m
                .Storey((1.2, 0, -0.05), (0.7, 0.72, 1.55), Red, Cladding.Planks)
                .Prism((0, 0.72, -0.05), Outline.Of((0.85, 0), (1.55, 0), (0.85, 0.36)), 1.55, Red)
                .At((0, 0, -0.05), _ => m.Slope(new(0.85f, 1.08f), new(1.55f, 0.72f), 1.55, Slate, 0.12))
                .Window((1.2, 0.44, 0.73), 0.26, 0.26))
            .Storey((0, 2.25, 0), (0.42, 0.42, 0.42), Whitewash, Cladding.Clapboard)
            .Spire((0, 2.67, 0), 0.45, 0.36, Red, 4)
            .Weathercock((0, 3.03, 0))
            .Bunting((-0.85, 1.25, 0.98), (0.85, 1.25, 0.98))
            .HayBale((1.15, 0, 1.15), 15).HayBale((1.2, 0.28, 1.12), -10)
            .Churn((-0.85, 0, 1.15)).Churn((-1.1, 0, 1.05)),
    };
}
