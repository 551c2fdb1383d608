/*
 * Draws the watermill with its water and wheel in front and the building behind. Draw sizes the
 * wheel by stage and passes the radius to Waterwheel. Stage 1 has a small hut, while stages 2 and
 * 3 share a stone ground floor and differ in what is set on it.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A wheel in the race, then a stone mill behind it, then a timbered loft, a tower and a greater wheel.</summary>
internal sealed class Watermill() : Blueprint(nameof(Watermill))
{
    private static readonly Color Shingles = 0x6F7FD8;

    /// <summary>
    /// The stone floor ends at 0.95, where the roof or the loft starts. These are turned by 90
    /// degrees, so their width and depth are given swapped: a floor of 1.9 by 1.25 takes a roof of
    /// 1.25 by 1.9.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .Patch((-0.2, 0.05, 0.92), 2.3, 0.66, 0x2FAAEE, 0.3)
        .Across(2, 0.3, (-0.2, 0, 0.52), (_, i) => m.Block(0, (0.29, 0.16, 0.16), Stone.Varied(i, 0.2f), 0.04))
        .With(_ => Waterwheel(m, 0.32 + stage * 0.16))
        .If(stage == 1, _ => m.House((-0.35, 0, 0), (0.85, 0.65, 0.8), Wood, Cladding.Planks, Shingles, 0.35).Sack((0.4, 0, 0.15)))
        .If(stage >= 2, _ => m
            .Storey((0, 0, -0.2), (1.9, 0.95, 1.25), Stone.Lighter(0.2f), Cladding.Masonry)
            .Window((0.62, 0.58, 0.43), 0.26, 0.3, Red)
            .At((0.95, 0, -0.2), (0, 90, 0), _ => m.Door(0, Red))
            .Sack((1.2, 0, 0.35)))
        .If(stage == 2, _ => m.At((0, 0.95, -0.2), (0, 90, 0), _ => m.GableRoof(0, 1.25, 0.6, 1.9, Shingles, Cream)))
        .If(stage == 3, _ => m
            .At((0, 0.95, -0.2), (0, 90, 0), _ => m.House(0, (1.35, 0.6, 2), Cream, Cladding.HalfTimber, Shingles, 0.6))
            .House((0.55, 1.2, 0.2), (0.7, 0.62, 0.7), Cream, Cladding.HalfTimber, Shingles, 0.4)
            .Window((0.55, 1.52, 0.55), 0.26, 0.3)
            .FlowerBox((0.55, 1.18, 0.62), 0.5, Red)
            .Chimney((-0.6, 1.85, -0.35), 0.55, Stone));

    /// <summary>
    /// The axle's height equals the wheel's own radius, so the rim reaches down to y = 0, just
    /// below the water at 0.05, at whatever size. At stage 3 both are 0.74. Ring lays the paddles
    /// round a vertical axis, and the quarter turn about x stands them up to match the spin about
    /// z.
    /// </summary>
    private static Model Waterwheel(Model m, double radius) => m
        .Rod((-0.4, radius - 0.06, 0.3), (-0.4, radius - 0.06, 1.1), 0.06, DarkWood)
        .Emitting((-0.4 + radius * 0.6, 0.08, 1), Atmosphere.Spray)
        .Spinning((-0.4, radius - 0.06, 0.88), (0, 0, 1), 7, wheel => wheel
            .FrontAndBack(_ => wheel.Wheel((0, 0, 0.16), radius - 0.06, Wood, spokes: 4))
            .At(0, (90, 0, 0), _ => wheel.Ring(12, radius - 0.08, _ => wheel.Box(0, (0.04, 0.34, 0.26), PaleWood))));
}
