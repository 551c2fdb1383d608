/*
 * Draws a windmill whose stages replace one another instead of adding up. Stage 1 is a house on
 * leaning beams, and the other stages build on Tower with different sizes. Sails is shared by all
 * of them and takes the hub position and a scale.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A little mill on a trestle, then a tower mill, then a tall one with a gallery.</summary>
internal sealed class Windmill() : Blueprint(nameof(Windmill))
{
    /// <summary>
    /// Values other than 1 and 2 fall to the last case. There the tower starts at 0.9, the top of
    /// the stone drum, yet the door is at height 0, because the shift inside Tower does not carry
    /// over to the calls after it.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => m
            .OnCorners(0.9, 0.9, _ => m.Beam(0, (-0.3, 0.6, -0.3), 0.1, 0.1, DarkWood))
            .House((0, 0.55, 0), (0.7, 0.65, 0.75), Wood, Cladding.Clapboard, Blue, 0.38)
            .With(_ => Sails(m, (0, 1.2, 0.62), 0.55))
            .Sack((0.7, 0, 0.6)),
        2 => Tower(m, 0, 1.6, 0.82).Door((0, 0, 0.66), Blue).Sack((0.65, 0, 0.75)).Sack((0.9, 0, 0.55)),
        _ => Tower(m, 0.9, 1.6, 1.05)
            .StoneDrum(0, 0.92, 0.8, 0.9, Stone)
            .Cylinder((0, 0.88, 0), 1.05, 0.08, PaleWood)
            .RoundRailing((0, 0.96, 0), 1, Wood)
            .Door((0, 0, 0.86), Blue)
            .Flag((0, 3.25, 0), 0.45, Red)
            .Sack((0.7, 0, 0.95)).Sack((0.98, 0, 0.72)).Sack((0.84, 0.22, 0.8))
            .Barrow((-1.05, 0, 0.85), Straw, 200),
    };

    /// <summary>
    /// The hub sits 0.02 above the wall top, so a height of 1.6 on a foot of 0.9 puts it at 2.52.
    /// </summary>
    private static Model Tower(Model m, double foot, double height, double sails) => m.At((0, foot, 0), _ => m
        .Cone(0, 0.72, height, Paint.Shaded(Whitewash, 0.18f), 0.48)
        .Cylinder((0, height - 0.1, 0), 0.53, 0.1, DarkWood)
        .Spire((0, height, 0), 0.66, 0.75, Blue)
        .Each([-55, 55], (_, side) => m.OnRoundWall(0.59, side, _ => m.Window((0, 0.85, 0), 0.2, 0.28)))
        .With(_ => Sails(m, (0, height + 0.02, 0.78), sails)));

    /// <summary>
    /// An arm is 1.35 long before scaling. At stage 2 it reaches 1.35 * 0.82 = 1.11 below a hub at
    /// 1.62, which clears the ground by about 0.5; check this when changing the height or the
    /// scale.
    /// </summary>
    private static Model Sails(Model m, Xyz hub, double scale) => m.At(hub, (-8, 0, 0), scale, _ => m
        .Rod((0, 0, -0.45), 0, 0.07, DarkWood)
        .Spinning(0, (0, 0, 1), 9, sails => sails.Blob((0, 0, 0.04), 0.26, Red).Each([0, 90, 180, 270], (_, angle) => sails
            .At(0, (0, 0, angle), _ => sails
                .Block(0, (0.07, 1.35, 0.07), DarkWood)
                .Box((0.2, 0.83, 0), (0.38, 0.98, 0.025), Whitewash)
                .Row(5, (0.2, 0.36, 0.02), (0.2, 1.3, 0.02), _ => sails.Box(0, (0.4, 0.03, 0.025), Wood))
                .Box((0.39, 0.83, 0.02), (0.03, 0.98, 0.03), Wood)))));
}
