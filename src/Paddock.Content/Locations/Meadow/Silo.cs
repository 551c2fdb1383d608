/*
 * Draws a grain bin and, from stage 2, a tower whose height follows from its number of rings. Draw
 * places Bin and Tower and adds the pipe and conveyor of stage 3 at fixed coordinates, so these
 * must be adjusted by hand when the tower changes.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A grain bin, then a domed tower beside it, then a taller one with a conveyor.</summary>
internal sealed class Silo() : Blueprint(nameof(Silo))
{
    /// <summary>
    /// With 6 rings the tower wall ends at 2.4, so the pipe starts inside it at 2.35 and comes down
    /// over the bin at x 0.62.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At(stage == 1 ? (0, 0, 0) : (0.62, 0, 0.1), _ => Bin(m))
        .Sack((0.2, 0, 0.9))
        .If(stage >= 2, _ => m.At((-0.5, 0, -0.2), _ => Tower(m, stage == 2 ? 4 : 6)))
        .If(stage == 3, _ => m
            .Tube([(-0.2, 2.35, -0.2), (0.3, 2.2, -0.1), (0.6, 1.9, 0.1), (0.62, 1.55, 0.1)], 0.08, Gold)
            .Flag((-0.5, 2.95, -0.2), 0.4, Yellow)
            .Dome((-1, 0, 0.85), 0.42, 0.34, Paint.Shaded(Straw))
            .Beam((-1, 0.25, 0.8), (-0.75, 1.15, 0.3), 0.24, 0.07, Green)
            .Row(4, (-0.97, 0.45, 0.76), (-0.78, 1.12, 0.38), _ => m.Blob(0, (0.17, 0.1, 0.15), Straw))
            .Sack((-0.1, 0, 0.98)).HayBale((1.1, 0, 0.85), -25));

    /// <summary>
    /// The profile pairs are radius and height: a funnel widens from 0.08 to 0.48, then the wall
    /// rises to 0.2 + 1.05 = 1.25, where the roof starts.
    /// </summary>
    private static Model Bin(Model m) => m
        .OnCorners(0.62, 0.62, _ => m.Post(0, 0.6, Iron, 0.07))
        .Lathe((0, 0.2, 0), [(0.08, 0), (0.48, 0.35), (0.48, 1.05)], Paint.Shaded(Steel))
        .Row(3, (0, 0.58, 0), (0, 1.12, 0), _ => m.Cylinder(0, 0.495, 0.04, Steel.Darker(0.3f)))
        .Spire((0, 1.25, 0), 0.57, 0.38, Teal)
        .Dome(0, 0.25, 0.15, Straw);

    /// <summary>
    /// Rings are 0.4 high and their feet are 0.4 apart, so they stack without gaps: 4 rings reach
    /// 1.6. The steel hoop from 0.38 to 0.42 covers the joint, and the gallery needs more than 4
    /// rings.
    /// </summary>
    private static Model Tower(Model m, int rings) => m
        .Cylinder(0, 0.64, 0.14, Stone, 0.03)
        .Row(rings, 0, (0, (rings - 1) * 0.4, 0), (_, i) => m
            .Cylinder(0, 0.56, 0.4, Paint.Shaded(Blue.Lighter(i % 2 == 0 ? 0.1f : 0.25f), 0.1f))
            .Cylinder((0, 0.38, 0), 0.575, 0.04, Steel))
        .Dome((0, rings * 0.4, 0), 0.62, 0.56, new Paint(Red.Darker(0.15f), Red.Lighter(0.25f)))
        .Door((0.05, 0.05, 0.53), Teal, 0.3, 0.5)
        .Porthole((0.05, rings * 0.4 - 0.6, 0.54), 0.1)
        .OnRoundWall(0.62, -50, _ => m.Ladder(0, (0, rings * 0.4, 0)))
        .If(rings > 4, _ => m.Cylinder((0, 1.98, 0), 0.76, 0.05, Iron).RoundRailing((0, 2.02, 0), 0.73, Gold, 0.2));
}
