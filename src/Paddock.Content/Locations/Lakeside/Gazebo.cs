/*
 * Draws a six-sided pavilion whose size grows with the stage. Draw first derives the radius and
 * the eaves height, and the floor, sides and roofs are all placed from these two and FLOOR. One
 * pass round the ring makes the railings, columns and lights, and the stage then picks the roof.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A terrace with a bench, then a roof on columns, then a bandstand with a lantern storey and roses.</summary>
internal sealed class Gazebo() : Blueprint(nameof(Gazebo))
{
    /// <summary>
    /// Top of the terrace: the stone base ends at FLOOR - 0.05 and the boards add the last 0.05.
    /// </summary>
    private const double FLOOR = 0.24;

    private static readonly Color Rose = 0xF56A96;

    protected override Model Draw(Model m, int stage)
    {
        // Stages 1 to 3 give radii 0.8, 0.92 and 1.04, and eaves at 1.19, 1.29 and 1.39. In a
        // regular hexagon a side is as long as the radius, and its middle lies about 0.87 of the
        // radius from the centre. That is why railings run from -radius / 2 to radius / 2 on a
        // ring of radius * 0.87. Side 0 gets no railing, to leave the steps open, and each side
        // draws one column, so corners aren't doubled.
        double radius = 0.68 + stage * 0.12, eaves = FLOOR + 0.85 + stage * 0.1;
        return m
            .Pyramid(0, radius + 0.14, FLOOR - 0.05, 6, Stone, radius + 0.1)
            .Pyramid((0, FLOOR - 0.05, 0), radius + 0.16, 0.05, 6, PaleWood, radius + 0.16)
            .Steps((0, FLOOR, radius * 0.87 + 0.12), 0.6, Whitewash)
            .Ring(6, radius * 0.87, (_, side) => m
                .If(side > 0, _ => m.Railing((-radius / 2, FLOOR, 0), (radius / 2, FLOOR, 0), Whitewash))
                .If(stage >= 2, _ => m
                    .Cylinder((radius / 2, FLOOR, 0), 0.055, eaves - FLOOR, Whitewash)
                    .Box((0, eaves - 0.05, 0.03), (radius + 0.1, 0.12, 0.08), Whitewash))
                .If(stage == 3, _ => m.FairyLights((-radius / 2, eaves - 0.08, 0.2), (radius / 2, eaves - 0.08, 0.2))))
            .Bench((0, FLOOR, -0.15))
            .If(stage == 2, _ => m.Spire((0, eaves, 0), radius + 0.25, 0.75, Rose, 6))
            .If(stage == 3, _ => m
                .Pyramid((0, eaves, 0), radius + 0.26, 0.2, 6, Paint.Shaded(Rose, 0.2f), 0.85)
                .Pyramid((0, eaves + 0.2, 0), 0.9, 0.26, 6, Paint.Shaded(Rose.Lighter(0.1f), 0.2f), 0.42)
                .Pyramid((0, eaves + 0.46, 0), 0.42, 0.32, 6, Whitewash, 0.42)
                .Ring(6, 0.368, _ => m.Panel((0, eaves + 0.5, 0), Outline.Arch(0.2, 0.22), Pane))
                .Lathe((0, eaves + 0.78, 0), [(0.52, 0), (0.42, 0.07), (0.44, 0.2), (0.3, 0.4), (0.1, 0.52), (0.02, 0.72)],
                    Paint.Shaded(Rose, 0.2f))
                .Blob((0, eaves + 1.5, 0), 0.14, Gold)
                .Mirrored(_ => m.Bush((0.85, 0, 1.1), Green, Rose).Bush((1.4, 0, 0.35), Green, Whitewash)));
    }
}
