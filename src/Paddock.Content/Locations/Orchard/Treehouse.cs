/*
 * Builds the treehouse for a given stage as one chain of calls on a shared model. Trunk, crowns,
 * platform, railings and ladder are drawn at any stage, cabin and swing from stage 2, and the
 * lookout, bunting and toadstool at stage 3 alone. Draw calls Lookout inside a moved group, so
 * Lookout measures from its own foot.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>A platform in an old tree, then a cabin on it, then a lookout and a slide as well.</summary>
internal sealed class Treehouse() : Blueprint(nameof(Treehouse))
{
    /// <summary>
    /// Platform height. Railings, ladder, cabin and slide are set from it, but the swing and
    /// bunting use plain numbers and won't follow a change.
    /// </summary>
    private const double FLOOR = 1.05;

    private static readonly Color Canopy = 0x6DB83C;

    /// <summary>
    /// At stage 3 the main crown sits at 1.95 + 0.75 = 2.7, at 1.5 times its size. The mirrored
    /// railing stops at x = 0.25, which leaves a gap of 0.5 for the ladder.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .Lathe((0, 0, -0.2), [(0.55, 0), (0.36, 0.22), (0.29, 0.7), (0.26, 2.1)], Paint.Shaded(DarkWood.Lighter(0.12f)))
        .Mirrored(_ => m.Tube([(0, 1.2, -0.3), (0.6, 1.6, -0.45), (0.95, 2, -0.5)], 0.15, DarkWood, 0.08))
        .At((0, 1.95 + stage * 0.25, -0.65), 0, 0.9 + stage * 0.2, _ => m.Crown(Canopy, Red))
        .Mirrored(_ => m.At((1.05, 2.15, -0.55), 0, 0.4 + stage * 0.15, _ => m.Crown(Canopy.Lighter(0.08f), Red)))
        .Across(1.6, 0.2, (0, FLOOR, 0.2), (_, i) => m.Box(0, (0.19, 0.07, 1.35), PaleWood.Varied(i)))
        .Mirrored(_ => m
            .Beam((0.15, 0.5, 0), (0.7, FLOOR, 0.7), 0.08, 0.08, Wood)
            .Railing((0.85, FLOOR, 0.85), (0.25, FLOOR, 0.85), Wood, 0.26))
        .Ladder((0, 0, 1.25), (0, FLOOR + 0.1, 0.88))
        .If(stage >= 2, _ => m
            .House((0, FLOOR, 0.15), (1.05, 0.72, 0.85), Teal.Lighter(0.25f), Cladding.Planks, Orange, 0.45)
            .Opening((0, FLOOR + 0.03, 0.58), 0.32, 0.54, Whitewash)
            .Porthole((0, FLOOR + 0.88, 0.58), 0.08, lit: true)
            .Rod((-0.3, 1.5, 0), (-1.55, 1.6, 0.3), 0.06, DarkWood)
            .Swaying((-1.3, 1.55, 0.24), (24, 0, 0), 2.6, swing => swing
                .Mirrored(_ => swing.Rod((0.15, 0, 0), (0.15, -1.2, 0), 0.014, Cream))
                .Box((0, -1.2, 0), (0.42, 0.05, 0.18), Red)))
        .If(stage == 3, _ => m
            .At((1.15, 0, 0.25), _ => Lookout(m))
            .Bunting((1.15, 2.25, 0.6), (0, 2.2, 0.72))
            .Bunting((0, 2.2, 0.72), (-1.5, 1.65, 0.35))
            .Toadstool((-0.6, 0, 0.7)));

    /// <summary>
    /// Its floor is level with the platform, and the flag starts at 2.28 + 0.5 = 2.78, the tip of
    /// the spire.
    /// </summary>
    private static Model Lookout(Model m) => m
        .OnCorners(0.5, 0.5, _ => m.Post(0, 2.3, Wood, 0.07))
        .Storey((0, 1.55, 0), (0.62, 0.32, 0.62), Yellow, Cladding.Planks)
        .Spire((0, 2.28, 0), 0.58, 0.5, Plum, 4)
        .Flag((0, 2.78, 0), 0.4, Red)
        .Box((0, FLOOR, 0), (0.62, 0.07, 0.62), PaleWood)
        .Beam((0, FLOOR, 0.3), (0.1, 0.06, 1.35), 0.36, 0.05, Red)
        .Mirrored(_ => m.At((0.19, 0.05, 0), _ => m.Rod((0, FLOOR, 0.3), (0, 0.06, 1.35), 0.04, Yellow)));
}
