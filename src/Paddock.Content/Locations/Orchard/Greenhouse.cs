/*
 * Draws glasshouses from two builders, Hall for an arched nave and Rotunda for the round centre.
 * Both derive ribs and panes from one outline, so frame and glass stay in line when the outline
 * changes. Stages 1 and 2 are a single Hall in two sizes, and the last stage joins two short Halls
 * to a Rotunda.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>A glass frame over one bed, then a glasshouse, then a palm house with a dome and two wings.</summary>
internal sealed class Greenhouse() : Blueprint(nameof(Greenhouse))
{
    private static readonly Material Glass = new() { Tint = Color.White.WithAlpha(0.42f) };
    private static readonly Paint Glazing = new(0x7FE0E8, 0xDFFBFF);

    /// <summary>
    /// The wings are turned to run along x, from 0.575 to 1.525 on either side, so they reach into
    /// the rotunda of radius 0.8.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => Hall(m, 0.95, 0.6, 1.3).Bucket((0.75, 0, 0.5)),
        2 => Hall(m, 1.45, 1.4, 1.8).Door((0, 0, 0.88), Green).Mirrored(_ => Potted(m, (0.6, 0, 1.15))),
        _ => m
            .Mirrored(_ => m.At((1.05, 0, 0), (0, 90, 0), _ => Hall(m, 1.15, 1.1, 0.95)))
            .With(_ => Rotunda(m))
            .Door((0, 0, 0.8), Green)
            .Mirrored(_ => Potted(m, (0.52, 0, 1.08)).FlowerBox((1.15, 0, 0.75), 0.7, Pink)),
    };

    /// <summary>Glass over round ribs, running along z.</summary>
    private static Model Hall(Model m, double width, double height, double length)
    {
        // The arch needs at least 11 points, as the long bars use points 2, 6 and 10. Moving point
        // 0 to the end makes the open rib cover the closing edge and leave out the one from point
        // 0 to 1. The cast rounds down: a length of 1.8 gives 4 pairs of bushes and 5 ribs.
        var arch = Outline.Arch(width, height);
        return m
            .Block(0, (width + 0.08, 0.18, length + 0.08), Paint.Shaded(Brick), 0.02)
            .Patch((0, 0.183, 0), width - 0.06, length - 0.06, Soil)
            .Row((int)(length / 0.42), (0, 0.18, 0.25 - length / 2), (0, 0.18, length / 2 - 0.25), (_, i) => m.Mirrored(_ => m
                .At((width / 4.5, 0, 0), 0, (width * 0.42, height * 0.9, width * 0.42), _ => m.Bush(0, Leaf, Bright(i % 2)))))
            .Row((int)(length / 0.42) + 1, (0, 0, -length / 2), (0, 0, length / 2), _ => Rib(m, [.. arch[1..], arch[0]]))
            .Each([arch[2], arch[6], arch[10]], (_, at) => m.Box((at.X, at.Y, 0), (0.05, 0.05, length), Whitewash))
            .MadeOf(Glass, panes => panes.Prism(0, arch, length, Glazing));
    }

    /// <summary>
    /// Eight ribs are 45 degrees apart, and the turn of 22.5 puts a gap instead of a rib at the
    /// front, where the door goes.
    /// </summary>
    private static Model Rotunda(Model m)
    {
        // Pairs of radius and height. The wall is straight up to 1.3, so both hoops fit at radius
        // 0.8, and the spire covers the small hole at the top.
        var profile = Outline.Of((0.8, 0), (0.8, 1.3), (0.75, 1.6), (0.6, 1.88), (0.35, 2.08), (0.02, 2.16));
        return m
            .Cylinder(0, 0.86, 0.2, Paint.Shaded(Brick))
            .At((0, 0.1, 0), 0, 0.95, _ => m.Tree(Green, 1, Orange))
            .At(0, (0, 22.5, 0), _ => m.Ring(8, 0, _ => m.At(0, (0, 90, 0), _ => Rib(m, profile))))
            .Row(2, (0, 0.78, 0), (0, 1.3, 0), _ => m.Torus(0, 0.8, 0.06, Whitewash))
            .Spire((0, 2.1, 0), 0.26, 0.42, Teal)
            .MadeOf(Glass, panes => panes.Lathe(0, [.. profile.Select(point => ((double)point.X, (double)point.Y))], Glazing));
    }

    /// <summary>
    /// Lifts a flat line into space at z 0; callers turn it into place.
    /// </summary>
    private static Model Rib(Model m, Vector2[] line) => m.Tube([.. line.Select(point => (Xyz)new Vector3(point, 0))], 0.032, Whitewash);

    private static Model Potted(Model m, Xyz foot) => m.At(foot, _ => m
        .Cone(0, 0.09, 0.18, Brick, 0.13)
        .Post(0, 0.4, DarkWood, 0.03)
        .Blob((0, 0.48, 0), 0.34, Paint.Shaded(Leaf)));
}
