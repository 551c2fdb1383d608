/*
 * Adds trees, flowers, vegetables and rocks to a model. Seeds drive colour, turn and Jitter
 * offsets by fixed arithmetic, so the same seed gives the same plant each time. Tree places a
 * Crown on a trunk, while Flower is the shared head for Flowers, FlowerBox and Lily. Foliage turns
 * one leaf colour into the shaded paint that the leafy shapes use.
 */
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>Whatever grows or just lies there. A seed makes each one a little different.</summary>
internal static class Plants
{
    /// <summary>
    /// Every third point is pulled in to 0.45, which leaves five petals of two outer points each.
    /// The outer radius is 1, so Flower can use its radius as the scale.
    /// </summary>
    private static readonly Vector2[] Blossom =
        [.. Enumerable.Range(0, 15).Select(i => Outline.Polar(i / 15.0, i % 3 == 0 ? 0.45 : 1))];

    /// <summary>
    /// The first rim point is swapped for the centre, which cuts a wedge of two steps, 72 degrees,
    /// out of the ten-sided leaf.
    /// </summary>
    private static readonly Vector2[] LilyLeaf = [.. Outline.Circle(0.16, 10).Skip(1), default];

    /// <summary>
    /// Fruit and berries are optional: null leaves them out, and their value is read only inside
    /// the group that the null test guards.
    /// </summary>
    extension(Model m)
    {
        /// <summary>A round tree about two units tall, which may bear fruit or blossom.</summary>
        public Model Tree(Color leaves, int seed, Color? fruit = null) => m
            .Lathe(0, [(0.19, 0), (0.12, 0.16), (0.1, 0.9)], Paint.Shaded(DarkWood.Lighter(0.1f)))
            .At((0, 1.2, 0), (0, seed * 47, 0), _ => m.Crown(leaves.Varied(seed), fruit));

        /// <summary>The foliage of a tree, round the origin.</summary>
        public Model Crown(Color leaves, Color? fruit = null) => m
            .Blob((0, 0.17, 0), (1.1, 1, 1.1), Foliage(leaves.Lighter(0.05f)))
            .Ring(4, 0.38, (_, i) => m.Blob((0, -0.16 + i % 2 * 0.1, 0), (0.76, 0.68, 0.76), Foliage(leaves.Darker(0.08f))))
            .If(fruit is not null, _ => m.Ring(9, 0, (_, i) => m
                .Blob(i % 3 == 0 ? (0, 0.52, 0.38) : (0, 0.2 - i % 2 * 0.24, 0.58 + i % 2 * 0.11), 0.17, fruit!.Value)));

        // The foliage starts at 0.3 and the trunk ends at 0.5, so the joint is hidden.
        public Model Poplar(Color leaves, int seed) => m
            .Cylinder(0, 0.08, 0.5, DarkWood)
            .Lathe((0, 0.3, 0), [(0.15, 0), (0.36, 0.18), (0.43, 0.55), (0.36, 1.1), (0.2, 1.6), (0.04, 1.85)],
                Foliage(leaves.Varied(seed)));

        // Three tiers rise by 0.46 and shrink to 0.78 and 0.56, with a slight tilt that differs
        // per tier because the tier is the salt. The snow starts 0.27 up each tier, just outside
        // the needles, so a green fringe stays below it.
        public Model Pine(Color needles, int seed, bool snowy = false) => m
            .Cylinder(0, 0.1, 0.4, DarkWood)
            .Each([0, 1, 2], (_, tier) => m.At((0, 0.3 + tier * 0.46, 0), (0, seed * 31, Jitter.Of(seed, tier) * 4), 1 - tier * 0.22, _ => m
                .Lathe(0, [(0.56, 0), (0.62, 0.08), (0.03, 0.92)], Foliage(needles.Varied(seed)))
                .If(snowy, _ => m.Lathe((0, 0.27, 0), [(0.5, 0), (0.5, 0.06), (0.04, 0.72)], new Paint(0xDFEBFF, Snow)))));

        public Model Bush(Xyz foot, Color leaves, Color? berries = null) => m.At(foot, _ => m
            .Blob((0, 0.18, 0), (0.52, 0.48, 0.5), Foliage(leaves))
            .Mirrored(_ => m.Blob((0.25, 0.11, 0.05), (0.36, 0.32, 0.36), Foliage(leaves.Lighter(0.06f))))
            .If(berries is not null, _ => m.Ring(5, 0.2, (_, i) => m.Blob((0, 0.3 + i % 2 * 0.04, 0), 0.09, berries!.Value))));

        /// <summary>A flower's head that leans toward the front.</summary>
        public Model Flower(Xyz at, Color petals, double radius = 0.09) => m.At(at, (22, 0, 0), radius, _ => m
            .Flat(0, Blossom, petals)
            .Flat((0, 0.1, 0), Outline.Circle(0.36, 6), petals == Yellow ? Orange : Gold));

        // Depth uses salts 0 to 2 and size uses 3 to 5. With shared salts, a flower's size would
        // follow from its depth.
        public Model Flowers(Xyz foot, int seed) => m.At(foot, _ => m.Each([0, 1, 2], (_, i) => m
            .Flower((i * 0.15 - 0.15, 0.07 + i * 0.015, Jitter.Of(seed, i) * 0.17), Petal(seed), 0.085 + Jitter.Of(seed, i + 3) * 0.02)));

        /// <summary>A planter that runs along x.</summary>
        public Model FlowerBox(Xyz foot, double width, Color petals) => m.At(foot, _ => m
            .Block(0, (width, 0.1, 0.14), DarkWood)
            .Box((0, 0.12, 0), (width - 0.03, 0.09, 0.13), Leaf, 0.04)
            .Across(width - 0.12, 0.13, (0, 0.19, 0.03), (_, i) => m.Flower(0, i % 2 == 0 ? petals : Whitewash, 0.07)));

        // Flat shapes face up, so the turn of 58 degrees tips the head toward the front. The dark
        // centre is raised 0.01 to lie over the petals.
        public Model Sunflower(Xyz foot, double height = 0.55) => m.At(foot, _ => m
            .Post(0, height, Leaf, 0.03)
            .Mirrored(_ => m.Flat((0.08, height * 0.5, 0), Outline.Circle(0.07, 6), Leaf, (25, 0, 20)))
            .At((0, height, 0.03), (58, 0, 0), _ => m
                .Flat(0, Outline.Star(0.17, 9, 0.65), Yellow)
                .Flat((0, 0.01, 0), Outline.Circle(0.075, 8), DarkWood)));

        // One flat outline serves as the whole tuft, and the turn of -35 leans its tips toward -z.
        public Model Tuft(Xyz foot, Color color) => m.At(foot, _ => m.Panel(0, Outline.Of(
            (-0.06, 0), (0.06, 0), (0.13, 0.13), (0.035, 0.06), (0, 0.19), (-0.035, 0.06), (-0.12, 0.14)), color, (-35, 0, 0)));

        // The leaves lie 0.015 above the ground so that it doesn't hide them. Seed 2 turns them by
        // 80, 150 and 220 degrees.
        public Model FallenLeaves(Color color, int seed) => m.Each([0, 1, 2], (_, i) => m.Flat(
            (i * 0.16 - 0.16, 0.015, Jitter.Of(seed, i) * 0.2),
            Outline.Of((-0.09, 0), (-0.02, -0.05), (0.05, -0.035), (0.1, 0), (0.05, 0.035), (-0.02, 0.05)), color,
                (0, seed * 40 + i * 70, 0)));

        // The stems grow from 0.8 to 1.16 in scale and lean outward by 9 degrees. The second and
        // fourth carry a brown head.
        public Model Reeds(Xyz foot) => m.At(foot, _ => m.Ring(4, 0.07, (_, i) => m.At(0, (9, 0, 0), 0.8 + i * 0.12, _ => m
            .Pyramid(0, 0.035, 0.5, 3, Paint.Shaded(Leaf))
            .If(i % 2 == 1, _ => m.Blob((0, 0.42, 0), (0.06, 0.17, 0.06), DarkWood)))));

        // Even seeds bloom and odd ones are a bare leaf. The seed also turns the notch, so seed 2
        // has a flower and a turn of 140 degrees.
        public Model Lily(Xyz at, int seed) => m.At(at, _ => m
            .Flat(0, LilyLeaf, Leaf.Varied(seed, 0.2f), (0, seed * 70, 0))
            .If(seed % 2 == 0, _ => m.Flower((0, 0.05, 0), Pink, 0.08)));

        public Model Toadstool(Xyz foot) => m.At(foot, _ => m
            .Cylinder(0, 0.04, 0.12, Cream)
            .Blob((0, 0.13, 0), (0.23, 0.13, 0.23), Red)
            .Ring(3, 0.06, _ => m.Disc((0, 0.19, 0), 0.022, Whitewash, (22, 0, 0))));

        // Five blobs, far wider than the distance between them, overlap so that the creases look
        // like ribs.
        public Model Pumpkin(Xyz foot) => m.At(foot, _ => m
            .Ring(5, 0.06, _ => m.Blob((0, 0.1, 0), (0.17, 0.22, 0.19), Paint.Shaded(Orange)))
            .Post((0, 0.18, 0), 0.08, Green, 0.035));

        public Model Cabbage(Xyz foot) => m.At(foot, _ => m
            .Flat((0, 0.05, 0), Outline.Star(0.17, 5, 0.7), Green)
            .Blob((0, 0.09, 0), (0.21, 0.17, 0.21), Foliage(0x8FDC62)));

        // The paler cap starts at the height and radius where the lower part ends, 0.24 and 0.19,
        // so change both together.
        public Model Rock(Xyz foot, Color color, int seed, double scale = 1) => m.At(foot, (0, seed * 53, 0), scale, _ => m
            .Pyramid(0, 0.3, 0.24, 5, Paint.Shaded(color.Varied(seed)), 0.19)
            .Pyramid((0, 0.24, 0), 0.19, 0.06, 5, color.Lighter(0.15f))
            .Pyramid((0.27, 0, 0.12), 0.17, 0.14, 5, Paint.Shaded(color), 0.09));

        /// <summary>A dug bed with rows of something along x.</summary>
        public Model Bed(Xyz foot, double width, int rows, double step, Action<Model, int> plant) => m.At(foot, _ => m
            .Block(0, (width + 0.14, 0.05, rows * 0.38 + 0.1), Soil.Darker(0.15f), 0.025)
            .Row(rows, (0, 0, (1 - rows) * 0.19), (0, 0, (rows - 1) * 0.19), (_, row) => m
                .Box((0, 0.05, 0), (width, 0.1, 0.26), Soil, 0.05)
                .Across(width - 0.3, step, (0, 0.08, 0), (_, i) => plant(m, row * 11 + i))));
    }

    /// <summary>
    /// Gives Paint a darkened and a lightened form of the same colour, so callers vary or shift the
    /// leaf colour first and both ends follow.
    /// </summary>
    private static Paint Foliage(Color color) => new(color.Darker(0.38f), color.Mix(0xF4FF9A, 0.16f));
}
