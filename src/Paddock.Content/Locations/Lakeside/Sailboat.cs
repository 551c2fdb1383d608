/*
 * Draws a boat in one of three sizes, in a patch of water that grows with the stage. The water is
 * drawn on the fixed model and the boat on the one that Afloat hands over, so only the boat
 * floats. Mast and Jib are shared by the stages and take their sizes and colours from Draw.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A dinghy, then a sloop, then a two-masted yacht dressed with flags.</summary>
internal sealed class Sailboat : Blueprint
{
    public Sailboat() : base(nameof(Sailboat)) => IsAfloat = true;

    /// <summary>
    /// The switch is there for its drawing: each arm adds to boat, and the resulting model is
    /// discarded. Masts stand on what is below them, such as 0.42 for the sloop's hull height. On
    /// the yacht the aft mast starts at 0.95, just under the cabin roof's top at 0.96.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At(0, 0, (0.55 + stage * 0.4, 1, 0.4 + stage * 0.14), _ => m
            .Pool((0, 0.03, 0), Outline.Lumpy(2, 1.9, stage), new Paint(Whitewash, Water), 0.25))
        .Afloat(0, boat => _ = stage switch
        {
            1 => boat.At(0, 0, 1.5, _ => boat.Rowboat(Green)).With(_ => Mast(boat, (0.25, 0.3, 0), 1.2, 0.75, Orange)),
            2 => boat.Hull(2.2, 0.85, 0.42, Red, PaleWood)
                .With(_ => Mast(boat, (0.15, 0.42, 0), 1.9, 1.05, Blue))
                .With(_ => Jib(boat, (0.22, 0.55, 0), 0.85, 1.6, Orange))
                .Lifebelt((-0.4, 0.26, 0.44)),
            _ => boat.Hull(3, 1.1, 0.55, Navy.Lighter(0.1f), PaleWood)
                .Storey((-0.75, 0.55, 0), (0.9, 0.34, 0.62), Whitewash, Cladding.Clapboard)
                .Block((-0.75, 0.89, 0), (1.02, 0.07, 0.72), Red, 0.03)
                .Across(0.5, 0.25, (-0.75, 0.72, 0.3), (_, _) => boat.Porthole(0, 0.055))
                .Across(0.9, 0.45, (-0.25, 0.33, 0.48), (_, _) => boat.Porthole(0, 0.055, lit: true))
                .With(_ => Mast(boat, (0.5, 0.55, 0), 2.55, 1.15, Red))
                .With(_ => Mast(boat, (-0.8, 0.95, 0), 1.6, 0.75, Red))
                .With(_ => Jib(boat, (0.58, 0.72, 0), 1.15, 2.1, Whitewash))
                .Rod((1.2, 0.56, 0), (1.8, 0.72, 0), 0.035, Wood)
                .Bunting((0.5, 3, 0), (-0.8, 2.5, 0))
                .Barrel((0.15, 0.55, 0.25), 0.7),
        });

    /// <summary>A mast whose striped sail reaches aft.</summary>
    private static Model Mast(Model m, Xyz foot, double height, double boom, Color stripe)
    {
        // An odd number, so that the white cloths come first and last, with the striped ones at 1
        // and 3.
        const int CLOTHS = 5;
        // Gives a point on the sail's rear edge, with up running from 0 at the boom to 1 at the
        // top. For a boom of 1.15, x goes from -1.15 through -0.76 halfway to about -0.06. It
        // stays behind the front edge at -0.02 for the booms used here.
        Vector2 Leech(double up) => new((float)(-boom * (1 - up * up * 0.55 - up * 0.4)), (float)(0.3 + up * (height - 0.4)));
        return m.At(foot, _ => m
            .Rod(0, (0, height, 0), 0.04, Wood, 0.028)
            .At(0, (0, 12, 0), _ => m
                .Rod((0, 0.27, 0), (-boom - 0.05, 0.27, 0), 0.028, Wood)
                .Each(Enumerable.Range(0, CLOTHS), (_, i) =>
                {
                    // The cast and the 1.0 avoid integer division, which would put the lower edges
                    // at 0. A cloth ends at the same height at which the next begins, so no gap
                    // shows.
                    Vector2 low = Leech((double)i / CLOTHS), high = Leech((i + 1.0) / CLOTHS);
                    m.Prism(0, [low, high, high with { X = -0.02f }, low with { X = -0.02f }], 0.025, i % 2 == 1 ? stripe : Whitewash);
                }))
            .Flag((0, height, 0), 0.26, Gold));
    }

    /// <summary>
    /// At half height a straight rear edge would be at 0.5 of the reach; 0.62 makes the sail bulge.
    /// </summary>
    private static Model Jib(Model m, Xyz foot, double reach, double height, Color color) =>
        m.Prism(foot, Outline.Of((0.08, 0.05), (reach, 0), (reach * 0.62, height * 0.5), (0, height)), 0.025, Paint.Shaded(color, 0.12f));
}
