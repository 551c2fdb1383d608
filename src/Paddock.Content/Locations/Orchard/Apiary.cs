/*
 * Draws a bee garden whose three stages are separate arrangements of the same helpers. Skep serves
 * both as a small hive and, at a larger radius, as the honey house. Hive, LavenderBed, Comb and
 * HoneyPot fill in the rest, and the bees are added before the stage is chosen.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>Two straw skeps, then rows of painted hives, then a honey house that is a skep itself.</summary>
internal sealed class Apiary() : Blueprint(nameof(Apiary))
{
    private static readonly Color Honey = 0xFFB21F;
    private static readonly Color Lavender = 0xA883F0;

    /// <summary>
    /// The bees rise with the stage, from 0.7 to 1 to 1.3. Assigning the switch to the lambda's
    /// parameter makes it a statement, and the value can be dropped because the model itself has
    /// been changed.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m.Emitting((0, 0.4 + stage * 0.3, 0.3), Atmosphere.Bees).With(_ => _ = stage switch
    {
        1 => m.Deck((0, 0.25, 0), 1.4, 0.65).Mirrored(_ => Skep(m, (0.33, 0.25, 0), 0.29)).Flowers((0.3, 0, 0.65), 1)
            .Flowers((-0.5, 0, 0.6), 2),
        2 => m
            .Row(3, (-0.8, 0, -0.3), (0.8, 0, -0.3), (_, i) => Hive(m, 0, 3 - i % 2, i))
            .With(_ => Skep(m, (0, 0, 0.55), 0.29))
            .Mirrored(_ => LavenderBed(m, (0.8, 0, 0.7))),
        _ => Skep(m, (0, 0, -0.25), 0.85)
            .Door((0, 0, 0.58), DarkWood)
            .Each([-35, 35], (_, side) => m.At((0, 1, -0.25), _ => m.OnRoundWall(0.7, side, _ => Comb(m))))
            .At((0, 1.62, -0.25), _ => HoneyPot(m))
            .With(_ => Hive(m, (1.2, 0, 0.15), 3, 0))
            .With(_ => Hive(m, (-1.2, 0, 0.15), 3, 2))
            .Mirrored(_ => LavenderBed(m, (0.85, 0, 1)).Sunflower((1.15, 0, -0.55), 1.25)),
    });

    /// <summary>
    /// The shape is drawn at about unit radius and scaled by radius. Below 0.5 it gets a dark
    /// entrance; the honey house at 0.85 gets a door from Draw instead.
    /// </summary>
    private static Model Skep(Model m, Xyz foot, double radius) => m.At(foot, 0, radius, _ => m
        .Each(Enumerable.Range(0, 6), (_, i) =>
        {
            // Coil radius shrinks from 1.01 at i = 0 to 0.51 at i = 5. At i = 6 the root would be
            // of a negative number and give NaN, so more coils need a larger divisor than 5.6.
            double coil = Math.Sqrt(1.02 - Math.Pow(i / 5.6, 2.4));
            // Coils are 0.33 high but 0.32 apart, so they overlap slightly.
            m.Lathe((0, i * 0.32, 0), [(coil - 0.12, 0), (coil, 0.1), (coil, 0.22), (coil - 0.12, 0.33)],
                new Paint(Honey, Straw.Lighter(0.15f)));
        })
        .If(radius < 0.5, _ => m.Prism((0, 0, 0.95), Outline.Arch(0.5, 0.55), 0.15, Gloom)));

    /// <summary>
    /// Boxes stand 0.22 apart from 0.15 up: three of them start at 0.15, 0.37 and 0.59, and the
    /// roof sits at 0.81. Colour numbers start at color * 2 + 1.
    /// </summary>
    private static Model Hive(Model m, Xyz foot, int boxes, int color) => m.At(foot, _ => m
        .OnCorners(0.36, 0.36, _ => m.Post(0, 0.16, DarkWood, 0.06))
        .Row(boxes, (0, 0.15, 0), (0, boxes * 0.22 - 0.07, 0), (_, i) => m
            .Block(0, (0.48, 0.21, 0.48), Paint.Shaded(Bright(color * 2 + i + 1).Lighter(0.2f), 0.15f), 0.02)
            .Panel((0, 0.1, 0.243), Outline.Rectangle(0.16, 0.04), Gloom))
        .Pyramid((0, boxes * 0.22 + 0.15, 0), 0.45, 0.2, 4, Red));

    /// <summary>
    /// Six segments make the circle a hexagon; the pane lies 0.005 in front of the frame.
    /// </summary>
    private static Model Comb(Model m) => m
        .Prism(0, Outline.Circle(0.19, 6), 0.16, DarkWood).Panel((0, 0, 0.085), Outline.Circle(0.14, 6), Pane);

    private static Model HoneyPot(Model m) => m
        .Lathe(0, [(0.18, 0), (0.29, 0.14), (0.28, 0.3), (0.19, 0.4), (0.23, 0.46)], Paint.Shaded(Blue.Lighter(0.15f)))
        .Blob((0, 0.46, 0), (0.48, 0.16, 0.48), Honey)
        .Blob((0.05, 0.33, 0.24), (0.12, 0.28, 0.1), Honey)
        .Rod((0, 0.45, 0), (-0.2, 0.8, 0), 0.035, PaleWood);

    private static Model LavenderBed(Model m, Xyz foot) => m.Bed(foot, 0.8, 1, 0.17, (_, i) => m
        .Blob((0, 0.14, 0), (0.17, 0.34, 0.17), new Paint(Green, Lavender.Varied(i))).Blob((0, 0.26, 0), (0.14, 0.2, 0.14), Lavender));
}
