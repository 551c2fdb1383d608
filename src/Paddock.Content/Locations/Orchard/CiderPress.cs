/*
 * Draws a cider press that is set up alone and later gains a house and a cask. Press is drawn at
 * each stage and moves forward when the house is built. The house is turned a quarter, so its wall
 * openings are placed separately in the outer coordinates. Cask and Apple belong to stage 3.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>A screw press in the open, then under the roof of a press house, then with a giant cask beside it.</summary>
internal sealed class CiderPress() : Blueprint(nameof(CiderPress))
{
    private static readonly Color Shingles = 0xB8433E;

    /// <summary>
    /// After the turn the house spans x from -1.25 to 0.65 and its front is at -0.45 + 0.55 = 0.1,
    /// which is where the door and the side window are set. The press stands before that wall, at z
    /// 0.65. The upper window at 1.02 needs the taller wall of stage 3.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At(stage == 1 ? (0, 0, 0) : (-0.15, 0, 0.65), _ => Press(m))
        .Crate((stage == 1 ? -0.8 : -0.95, 0, 1), Red, 15)
        .If(stage == 1, _ => m.Barrel((0.8, 0, 0.3)))
        .If(stage >= 2, _ => m
            .At((-0.3, 0, -0.45), (0, 90, 0), _ => m
                .House(0, (1.1, stage == 2 ? 1 : 1.35, 1.9), Sandstone, Cladding.Masonry, Shingles, 0.6))
            .Door((-0.85, 0, 0.1), Green, 0.36, 0.62)
            .At((0.65, 0.65, -0.45), (0, 90, 0), _ => m.Window(0))
            .Barrel((0.55, 0, 0.95)))
        .If(stage == 3, _ => m
            .Window((-0.85, 1.02, 0.1), 0.28, 0.24, Green)
            .At((1.15, 0, 0), _ => Cask(m))
            .At((-0.3, 2.3, -0.45), _ => Apple(m))
            .Chimney((-1, 1.6, -0.6), 0.55, Brick)
            .Crate((-1.3, 0, 0.65), Yellow, -20).Crate((-1.1, 0.2, 0.85), Red, 5));

    /// <summary>
    /// Screw and handles are drawn on the spinning model so that they turn together. A ring of
    /// radius 0 just turns copies about the centre, giving four handles. They sit at 1.13, above
    /// the fixed crossbeam, whose top is at 0.985.
    /// </summary>
    private static Model Press(Model m) => m
        .Block(0, (0.95, 0.12, 0.8), DarkWood, 0.03)
        .Ring(12, 0.3, (_, i) => m.Block((0, 0.12, 0), (0.135, 0.4, 0.05), PaleWood.Varied(i, 0.2f)))
        .Row(2, (0, 0.2, 0), (0, 0.44, 0), _ => m.Torus(0, 0.33, 0.04, Iron))
        .Cylinder((0, 0.12, 0), 0.27, 0.34, Red)
        .Ring(5, 0.18, _ => m.Blob((0, 0.5, 0), 0.16, Red))
        .Mirrored(_ => m.Post((0.42, 0, 0), 1, Wood, 0.11))
        .Box((0, 0.92, 0), (1.05, 0.13, 0.15), Wood, 0.02)
        .Spinning(0, (0, 1, 0), 5, screw => screw
            .Cylinder((0, 0.45, 0), 0.05, 0.72, Iron)
            .Ring(4, 0, _ => screw.Rod((0, 1.13, 0), (0, 1.13, 0.3), 0.025, Gold).Blob((0, 1.13, 0.3), 0.09, Red)));

    /// <summary>
    /// The cask is modelled upright and tipped by 90 degrees, so its 1.2 height becomes length from
    /// z -0.6 to 0.6, where the tap begins. At radius 0.54 its belly comes down to 0.12 and rests
    /// in the blocks, which are 0.25 high.
    /// </summary>
    private static Model Cask(Model m) => m
        .FrontAndBack(_ => m.Block((0, 0, 0.3), (0.85, 0.25, 0.14), DarkWood))
        .At((0, 0.66, -0.6), (90, 0, 0), _ => m
            .Lathe(0, [(0.44, 0), (0.54, 0.35), (0.54, 0.85), (0.44, 1.2)], Wood)
            .Row(2, (0, 0.3, 0), (0, 0.83, 0), _ => m.Cylinder(0, 0.555, 0.07, Iron))
            .Torus((0, 1.19, 0), 0.42, 0.08, DarkWood)
            .Disc((0, 1.205, 0), 0.4, PaleWood))
        .Tube([(0, 0.55, 0.6), (0, 0.55, 0.76), (0, 0.42, 0.8)], 0.05, Gold)
        .Bucket((0, 0, 0.82));

    /// <summary>
    /// Two overlapping blobs leave the dip at the stalk.
    /// </summary>
    private static Model Apple(Model m) => m
        .Mirrored(_ => m.Blob((0.09, 0, 0), (0.48, 0.58, 0.58), new Paint(Red.Darker(0.2f), Red.Lighter(0.2f))))
        .Rod((0, 0.22, 0), (0.04, 0.44, 0), 0.03, DarkWood)
        .Blob((-0.14, 0.38, 0), (0.3, 0.13, 0.1), Leaf, 1.2, (0, 0, -25));
}
