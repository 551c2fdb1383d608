/*
 * Draws a well in which Shaft is the constant part, Windlass joins from stage 2 and Pump at stage
 * 3. Shaft and Windlass share one At block, so they are raised and enlarged together, while the
 * garden around them keeps its own scale.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A ring of stones that gets a windlass and a roof, then a paved garden with a trough.</summary>
internal sealed class Well() : Blueprint(nameof(Well))
{
    /// <summary>
    /// At stage 3 the well is raised by 0.1, the thickness of the paving it then stands on.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At((0, stage == 3 ? 0.1 : 0, 0), 0, stage == 3 ? 1.15 : 1, _ => Shaft(m).If(stage >= 2, _ => Windlass(m)))
        .If(stage < 3, _ => m.Bucket((0.7, 0, 0.45)).Flowers((-0.75, 0, 0.5), 1))
        .If(stage == 3, _ => m
            .Cylinder(0, 1.05, 0.1, Sandstone, 0.03)
            .Ring(16, 1.02, (_, i) => m.Block(0, (0.36, 0.13, 0.2), Stone.Varied(i, 0.2f), 0.04))
            .Each([-50, 50], (_, side) => m.OnRoundWall(0.85, side, _ => m.FlowerBox((0, 0.1, 0), 0.55, side < 0 ? Pink : Yellow)))
            .At((-1.3, 0, 0.1), _ => Pump(m))
            .Bench((1.35, 0, 0.3), -25)
            .LampPost((1.15, 0, -0.55))
            .Bucket((0.1, 0.1, 0.8))
            .Flag((0, 2.05, 0), 0.4, Yellow));

    /// <summary>
    /// Ten stones take 36 degrees each, so turning a course by 18 staggers its joints over the
    /// course below. The seed course * 10 + i runs from 0 to 29, giving each stone its own
    /// variation. The water lies 0.005 above the core so that the two faces do not coincide.
    /// </summary>
    private static Model Shaft(Model m) => m
        .Cylinder(0, 0.46, 0.33, Stone.Darker(0.4f))
        .Disc((0, 0.335, 0), 0.42, Water)
        .Each([0, 1, 2], (_, course) => m.At((0, course * 0.15, 0), (0, course * 18, 0), _ => m
            .Ring(10, 0.46, (_, i) => m.Block(0, (0.31, 0.15, 0.17), Stone.Varied(course * 10 + i, 0.25f), 0.04))));

    /// <summary>
    /// Moving parts are drawn on the crank and rope models handed to the lambdas, not on m, which
    /// is what makes them turn or sway. Both pivot at height 0.98, so the rope hangs from the drum.
    /// </summary>
    private static Model Windlass(Model m) => m
        .Mirrored(_ => m.Post((0.5, 0.4, 0), 0.95, Wood, 0.11))
        .At((0, 1.3, 0), (0, 90, 0), _ => m.GableRoof(0, 0.66, 0.38, 1.05, Red, Wood))
        .Spinning((0, 0.98, 0), (1, 0, 0), 4, crank => crank
            .Rod((-0.5, 0, 0), (0.5, 0, 0), 0.055, DarkWood)
            .Rod((-0.13, 0, 0), (0.13, 0, 0), 0.085, Cream)
            .Tube([(0.5, 0, 0), (0.66, 0, 0), (0.68, 0.17, 0), (0.84, 0.18, 0)], 0.025, Iron))
        .Swaying((0, 0.98, 0.05), (0, 0, 8), 2.4, rope => rope.Rod(0, (0, -0.25, 0), 0.014, Cream).Bucket((0, -0.42, 0)));

    /// <summary>
    /// The with expression copies the spray settings and leaves the shared ones unchanged.
    /// </summary>
    private static Model Pump(Model m) => m
        .Block((0, 0, 0.3), (0.42, 0.22, 0.75), Paint.Shaded(Wood), 0.03)
        .Patch((0, 0.223, 0.3), 0.3, 0.62, Water)
        .Tube([(0, 0, -0.18), (0, 0.55, -0.18), (0, 0.7, -0.08), (0, 0.62, 0.1)], 0.06, Teal)
        .Rod((0, 0.6, 0.12), (0, 0.22, 0.2), 0.025, Water.Lighter(0.4f))
        .Emitting((0, 0.22, 0.2), Atmosphere.Spray with { Rate = 8, Speed = 0.9f });
}
