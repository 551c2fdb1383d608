/*
 * Holds the recipes for the chests' bodies and lids, and the parts they are put together from. A
 * recipe runs when ChestModel first builds that half's mesh, not when the property is set. Bodies
 * stand on y = 0; lids are drawn from the hinge line forward, with y = 0 at the rim, and
 * ChestModel sets them on the body. Arc gives the lid's boards, core, straps and ends one common
 * curve, so a change to it moves them together.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;
using static Paddock.Content.Rewards.Chests.ChestModel;

namespace Paddock.Content.Rewards.Chests;

/// <summary>The chests, from plain wood to gold. Each rank adds ornament to the one below.</summary>
internal static class ChestModels
{
    private static readonly Color Silver = 0xBCCDE6;
    private static readonly Color Ruby = 0xFF3560;
    private static readonly Color Aqua = 0x4DF0F0;
    private static readonly Color Crimson = 0xD9283C;
    private static readonly Color Violet = 0x9445E8;

    /// <summary>
    /// The third argument of Vault is the height of the lid's curve. It grows with rank, from 0.34
    /// here to 0.44.
    /// </summary>
    public static ChestModel Clever { get; } = new(
        body => body.Coffer(Wood, Green).Lock(Gold),
        lid => lid.Vault(Wood, Green, 0.34).Hasp(Gold));

    /// <summary>
    /// Strap gets the same rise as Vault, 0.4. With a smaller one it would sink into the boards,
    /// with a larger one stand off them.
    /// </summary>
    public static ChestModel Rare { get; } = new(
        body => body.Coffer(Blue, Silver).Feet(Silver).Lock(Silver),
        lid => lid.Vault(Blue, Silver, 0.4).Strap(0, 0.2, Silver, 0.4).Jewel((0, 0.2, 0.4), 0.13, Aqua, Silver, -22));

    /// <summary>
    /// The tubes at the lid's sides start at x = 0.5, inside the lid's half width of 0.55, so that
    /// their roots are hidden.
    /// </summary>
    public static ChestModel Epic { get; } = new(
        body => body.Coffer(Violet, Gold).Feet(Gold).Lock(Gold).Mirrored(_ => body.Jewel((0.3, 0.3, DEPTH / 2), 0.055, Aqua, Gold)),
        lid => lid.Vault(Violet, Gold, 0.44).Strap(0, 0.24, Gold, 0.44).Jewel((0, 0.2, 0.41), 0.16, Aqua, Gold, -20).Mirrored(_ => lid
            .Tube([(0.5, 0.2, 0), (0.68, 0.26, 0), (0.78, 0.4, 0), (0.78, 0.56, 0), (0.72, 0.68, 0)], 0.11, Paint.Shaded(Cream, 0.2f), 0.02)
            .Pyramid((0.27, 0.41, 0), 0.08, 0.18, 4, Gold)));

    /// <summary>
    /// The coronet's foot at 0.45 is sunk a little into the strap, whose top lies at 0.01 + 0.44 +
    /// 0.035 = 0.485.
    /// </summary>
    public static ChestModel Legendary { get; } = new(
        body => body.Coffer(Crimson, Gold).Feet(Gold).Lock(Gold).Mirrored(_ => body
            .Prism((0.3, 0.3, DEPTH / 2), Outline.Star(0.1), 0.06, Gold)
            .At((0.55, 0.38, -0.05), _ => body.Wing())),
        lid => lid.Vault(Crimson, Gold, 0.44).Strap(0, 0.34, Gold, 0.44).Jewel((0, 0.2, 0.41), 0.18, Ruby, Gold, -20)
            .Mirrored(_ => lid.Jewel((0.295, 0.24, 0.33), 0.065, Aqua, Gold, -30))
            .At((0, 0.45, 0), _ => lid.Coronet()));

    /// <summary>
    /// The body is 0.62 tall but the lid rests at HEIGHT, 0.56, so the lid fits over the body's top
    /// edge. It can do so because it is wider, 1.02 against 0.92, and deeper by 0.1.
    /// </summary>
    public static ChestModel Box { get; } = new(
        body => body
            .Block(0, (0.92, HEIGHT + 0.06, DEPTH + 0.04), Paint.Shaded(Teal.Lighter(0.1f)), 0.04)
            .Patch((0, HEIGHT + 0.063, 0), 0.82, DEPTH - 0.06, Teal.Darker(0.7f), 0.03)
            .Ring(12, 0.24, (_, i) => body.Blob((0, HEIGHT + 0.07, Jitter.Of(i) * 0.05), 0.17, Paint.Shaded(Bright(i))))
            .Ring(5, 0.1, (_, i) => body.Blob((0, HEIGHT + 0.13, 0), 0.18, Paint.Shaded(Bright(i + 3))))
            .OnEachWall((0.92, 0, DEPTH + 0.04), (_, width) => body
                .Block(0, (0.2, HEIGHT + 0.04, 0.03), Paint.Shaded(Red, 0.2f), 0.01)
                .Mirrored(_ => body.Each(Outline.Of((0.24, 0.13), (0.38, 0.29), (0.23, 0.42)), (_, dot) => body
                    .Panel((dot.X * width, dot.Y, 0.003), Outline.Circle(0.045), Whitewash)))),
        lid => lid
            .Block(0, (1.02, 0.2, DEPTH + 0.14), Paint.Shaded(Teal.Lighter(0.35f), 0.15f), 0.045)
            .Block((0, -0.01, 0), (0.21, 0.225, DEPTH + 0.17), Red, 0.04)
            .Block((0, -0.01, 0), (1.05, 0.225, 0.21), Red, 0.04)
            .Blob((0, 0.29, 0.02), 0.2, Red)
            .Mirrored(_ => lid.At((0.23, 0.37, 0), (70, 0, 24), (1.25, 1.7, 0.85), _ => lid
                .Torus(0, 0.14, 0.1, Paint.Shaded(Red.Lighter(0.1f))))))
    {
        // Tells ChestViews.Opening to throw the lid off instead of turning it on its back edge.
        HasLooseLid = true,
    };

    extension(Model m)
    {
        /// <summary>A body of boards in a riveted frame, full of gold.</summary>
        private Model Coffer(Color boards, Color metal) => m
            .Row(3, (0, 0.04, 0), (0, 0.36, 0), (_, i) => m
                .Block(0, (WIDTH - 0.04, 0.165, DEPTH - 0.04), Paint.Shaded(boards.Darker(0.16f - i * 0.08f), 0.15f), 0.02))
            .OnCorners(WIDTH - 0.1, DEPTH - 0.1, _ => m.Block(0, (0.16, HEIGHT - 0.02, 0.16), Polished(metal), 0.03))
            .OnEachWall((WIDTH - 0.05, 0, DEPTH - 0.05), (_, width) => m
                .Row(2, (0, 0.07, 0), (0, HEIGHT - 0.05, 0), _ => m.Box(0, (width + 0.1, 0.11, 0.1), Polished(metal), 0.025))
                .Mirrored(_ => m
                    .Row(2, (width / 2 - 0.03, 0.2, 0.05), (width / 2 - 0.03, 0.38, 0.05), _ => m.Blob(0, 0.055, metal.Lighter(0.5f)))))
            .Blob((0, HEIGHT - 0.04, 0), (WIDTH - 0.1, 0.24, DEPTH - 0.1), new Paint(Brick, Gold.Darker(0.2f)), 0.6)
            .Row(4, (0, HEIGHT + 0.12, -0.2), (0, HEIGHT + 0.07, 0.23), (_, row) => m.Across(0.78, 0.13, 0, (_, i) => m
                .At((Jitter.Of(i, row) * 0.04, i * (6 - i) * 0.007 - 0.01, 0), (38, 0, Jitter.Of(row, i) * 32), _ => m
                    .Cylinder(0, 0.075, 0.024, Gold.Varied(row * 7 + i, 0.25f))
                    .Disc((0, 0.026, 0), 0.05, Yellow.Lighter(0.25f)))));

        // Lays six boards side by side along the curve, each a wedge from the centre line. They
        // stop 0.005 short at both ends, which leaves gaps of 0.01, and the darker core, 0.015
        // further in, shows through as the seams. The core is lowered by 0.004 to keep its flat
        // underside out of the boards' plane. The lining is turned a quarter to face down, so it
        // is seen once the lid opens.
        private Model Vault(Color boards, Color metal, double rise) => m
            .Each(Enumerable.Range(0, 6), (_, i) => m.Prism(
                0, [default, .. Arc(i / 6.0 + 0.005, (i + 1) / 6.0 - 0.005, rise, 0)],
                WIDTH - 0.06, Paint.Shaded(boards.Varied(i), 0.2f), (0, 90, 0)))
            .Prism((0, -0.004, 0), Arc(0, 1, rise, -0.015), WIDTH - 0.08, boards.Darker(0.6f), (0, 90, 0))
            .At(0, (90, 0, 0), _ => m.Lining(boards, metal))
            .Mirrored(_ => m.Strap(WIDTH / 2 - 0.05, 0.16, metal, rise)
                .Prism((WIDTH / 2, 0.03, 0), Arc(0, 1, rise - 0.03, -0.08), 0.07, boards, (0, 90, 0)))
            .OnEachWall((WIDTH - 0.05, 0, DEPTH - 0.05), (_, width) => m
                .Box((0, 0.045, 0), (width + 0.11, 0.115, 0.11), Polished(metal), 0.025));

        /// <summary>Buttoned cushions for the inside of a lid, facing +z.</summary>
        private Model Lining(Color cloth, Color metal) => m
            .Row(3, (0, -0.2, 0), (0, 0.2, 0), _ => m.Row(4, (-0.345, 0, 0), (0.345, 0, 0), _ => m
                .Blob(0, (0.26, 0.23, 0.1), new Paint(cloth.Darker(0.25f), cloth.Lighter(0.2f)), 0.7)))
            .Row(2, (0, -0.1, 0.03), (0, 0.1, 0.03), _ => m.Row(3, (-0.23, 0, 0), (0.23, 0, 0), _ => m
                .Blob(0, 0.055, metal.Lighter(0.3f))));

        // Stands 0.035 proud of the boards, provided that rise is the one given to Vault.
        private Model Strap(double x, double width, Color metal, double rise) =>
            m.Prism((x, 0.01, 0), Arc(0, 1, rise, 0.035), width, Polished(metal), (0, 90, 0));

        // The keyhole's panels lie at 0.043, just in front of the plate's face at half of 0.08, so
        // that the surfaces don't coincide.
        private Model Lock(Color metal) => m.At((0, 0.35, DEPTH / 2 + 0.03), _ => m
            .Prism(0, Outline.Of((-0.15, 0.16), (0.15, 0.16), (0.15, -0.06), (0, -0.18), (-0.15, -0.06)), 0.08, Polished(metal))
            .Panel((0, 0.04, 0.043), Outline.Circle(0.045), Gloom)
            .Panel((0, -0.08, 0.043), Outline.Gable(0.08, 0.14), Gloom));

        private Model Hasp(Color metal) => m.Box((0, 0.07, DEPTH / 2 + 0.03), (0.2, 0.22, 0.1), Polished(metal), 0.04);

        private Model Feet(Color metal) => m
            .OnCorners(WIDTH, DEPTH, _ => m.Blob((-0.02, 0.08, -0.02), (0.24, 0.19, 0.24), Polished(metal), 0.8));

        // Drawn for a radius of 1 and scaled, so the numbers are shares of the radius: the setting
        // ends at 0.25, where the stone begins, and the stone at 0.75, where its bright top
        // begins. The turn of 90 points it out along +z, and a negative lean tips it upward, as
        // the lid's curve needs: -22 gives 68.
        private Model Jewel(Xyz at, double radius, Color color, Color setting, double lean = 0) =>
            m.At(at, (90 + lean, 0, 0), radius, _ => m
                .Pyramid((0, -0.3, 0), 1.35, 0.55, 6, Polished(setting), 1.25)
                .Pyramid((0, 0.25, 0), 1, 0.5, 6, Paint.Shaded(color), 0.55)
                .Pyramid((0, 0.75, 0), 0.55, 0.03, 6, color.Lighter(0.45f), 0.5));

        // Four feathers fan from 58 degrees down to -14 while their length falls from 0.58 to
        // 0.34. Each centre lies slightly less than half a length out (0.26 of 0.58, 0.155 of
        // 0.34), so the roots overlap at the joint.
        private Model Wing() => m.Each([0, 1, 2, 3], (_, i) => m.At(0, (0, 0, 58 - i * 24), _ => m
            .Blob((0.26 - i * 0.035, 0, i * 0.02), (0.58 - i * 0.08, 0.17, 0.09), new Paint(Cream, Color.White))));

        private Model Coronet() => m
            .Cone(0, 0.2, 0.16, Polished(Gold), 0.24)
            .Blob((0, 0.16, 0), (0.4, 0.24, 0.4), Crimson)
            .Ring(6, 0.21, _ => m
                .Prism((0, 0.14, 0), Outline.Gable(0.22, 0.18), 0.04, Polished(Gold), (14, 0, 0)).Blob((0, 0.32, 0.045), 0.075, Whitewash));
    }

    /// <summary>
    /// Grades from a darker to a lighter shade of the metal across a piece, which makes it look
    /// polished without a material of its own.
    /// </summary>
    private static Paint Polished(Color metal) => new(metal.Darker(0.3f), metal.Lighter(0.25f));

    /// <summary>Part of the lid's curve, from its front (0) to its back (1).</summary>
    private static Vector2[] Arc(double from, double to, double rise, double grow)
    {
        // Eighteen steps make the whole curve; one board, 0.157 of it, gets 2.82 rounded up to 3,
        // hence four points. Needs to above from, as equal ends would give no steps and divide
        // zero by zero.
        int steps = (int)Math.Ceiling((to - from) * 18);
        // Half the depth and the rise are the radii of an ellipse, and grow widens both to lie
        // outside the boards or, if negative, inside. Halving the fraction below keeps to the
        // upper half turn.
        var reach = new Vector2((float)(DEPTH / 2 + grow), (float)(rise + grow));
        return [.. Enumerable.Range(0, steps + 1).Select(i => Outline.Polar(double.Lerp(from, to, (double)i / steps) / 2) * reach)];
    }
}
