/*
 * Adds small props for yards, streets, snow and camps to a model. Most methods move the frame to
 * the foot, draw simple shapes round the origin and return the model for chaining. Some props are
 * made from others, such as the lantern on LampPost, the parasol on CafeTable and the crate on
 * Barrow. Where a detail lies on a surface, it sits a few thousandths outside it, because faces at
 * the same depth would flicker or be hidden.
 */
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>The things that lie about wherever people live and work. Each stands on its point.</summary>
internal static class Clutter
{
    extension(Model m)
    {
        // The hoops have a radius of 0.186 against 0.18 at the widest staves, so they stand proud
        // of the wood. The lid lies 0.003 above the rim.
        public Model Barrel(Xyz foot, double scale = 1, Xyz turn = default) => m.At(foot, turn, scale, _ => m
            .Lathe(0, [(0.14, 0), (0.18, 0.13), (0.18, 0.27), (0.14, 0.4)], Paint.Shaded(Wood))
            .Row(2, (0, 0.1, 0), (0, 0.265, 0), _ => m.Cylinder(0, 0.186, 0.035, Iron))
            .Disc((0, 0.403, 0), 0.115, PaleWood));

        /// <summary>An open crate heaped with round produce.</summary>
        public Model Crate(Xyz foot, Color produce, double turn = 0) => m.At(foot, (0, turn, 0), _ => m
            .Block(0, (0.38, 0.17, 0.3), Paint.Shaded(PaleWood))
            .Block((0, 0.07, 0), (0.385, 0.02, 0.305), DarkWood)
            .Row(2, (0, 0.2, -0.065), (0, 0.19, 0.065), (_, row) => m
                .Row(3, (-0.11, 0, 0), (0.11, 0, 0), (_, i) => m.Blob(0, 0.135, produce.Varied(row * 3 + i, 0.15f)))));

        // The bands are 0.008 higher and deeper than the bale, so they show on its top, front and
        // back.
        public Model HayBale(Xyz foot, double turn = 0) => m.At(foot, (0, turn, 0), _ => m
            .Block(0, (0.5, 0.28, 0.32), Paint.Shaded(Straw, 0.25f), 0.06)
            .Mirrored(_ => m.Block((0.12, 0, 0), (0.03, 0.288, 0.328), Brick, 0.014)));

        // The paler cone starts wider than the stack is at that height and so forms eaves. The
        // pole begins inside the cone, which ends at 0.8, and sticks out above it.
        public Model Haystack(Xyz foot) => m.At(foot, _ => m
            .Lathe(0, [(0.4, 0), (0.44, 0.2), (0.36, 0.45), (0.2, 0.64), (0.03, 0.74)], Paint.Shaded(Straw))
            .Cone((0, 0.42, 0), 0.42, 0.38, Paint.Shaded(Straw.Lighter(0.2f), 0.2f), 0.04)
            .Rod((0, 0.7, 0), (0.02, 0.95, 0), 0.02, DarkWood));

        // The neck widens upward from 0.04 to 0.08 and starts inside the body, so it looks tied.
        public Model Sack(Xyz foot) => m.At(foot, _ => m
            .Blob((0, 0.14, 0), (0.27, 0.32, 0.24), Paint.Shaded(Cream), 0.8)
            .Cone((0, 0.28, 0), 0.04, 0.09, Cream, 0.08));

        public Model Churn(Xyz foot) => m.Lathe(foot, [(0.1, 0), (0.1, 0.2), (0.06, 0.27), (0.08, 0.33)], Paint.Shaded(Steel));

        // The water lies just above the top of the cone but is narrower than its 0.11 rim, so a
        // wooden edge stays visible.
        public Model Bucket(Xyz foot) => m.At(foot, _ => m.Cone(0, 0.08, 0.17, Paint.Shaded(Wood), 0.11).Disc((0, 0.173, 0), 0.085, Water));

        // Layers of 3, 2 and 1 logs are centred, which shifts each by half a log so it rests in
        // the hollows below. A width of (count - 1) steps makes Across return exactly count logs.
        // The pale core is 0.02 longer than the bark and shows as cut ends.
        public Model LogPile(Xyz foot, double turn = 0) => m.At(foot, (0, turn, 0), _ => m.Each([3, 2, 1], (_, count) => m
            .Across((count - 1) * 0.17, 0.17, (0, 0.085 + (3 - count) * 0.145, 0), (_, i) => m
                .Prism(0, Outline.Circle(0.088, 9), 0.5, DarkWood.Varied(i + count))
                .Prism(0, Outline.Circle(0.066, 6), 0.52, PaleWood))));

        // The back is on the -z side, so a sitter faces +z. The legs end inside the seat, whose
        // underside is at 0.155.
        public Model Bench(Xyz foot, double turn = 0) => m.At(foot, (0, turn, 0), _ => m
            .Box((0, 0.18, 0), (0.66, 0.05, 0.22), Wood, 0.015)
            .Box((0, 0.34, -0.12), (0.66, 0.14, 0.04), Wood, 0.015, (-10, 0, 0))
            .Mirrored(_ => m.Block((0.26, 0, 0), (0.05, 0.17, 0.2), Iron).Post((0.26, 0, -0.14), 0.36, Iron, 0.04)));

        public Model Lantern(Xyz foot) => m.At(foot, _ => m
            .Blob((0, 0.11, 0), (0.24, 0.26, 0.24), Lamplight)
            .Cone((0, 0.21, 0), 0.09, 0.09, Iron));

        // The lantern's globe reaches 0.02 below its foot, which hides the top of the post.
        public Model LampPost(Xyz foot) => m.At(foot, _ => m
            .Lathe(0, [(0.08, 0), (0.07, 0.1), (0.03, 0.18), (0.025, 0.85)], Iron)
            .Lantern((0, 0.85, 0)));

        // The second board hangs 0.19 lower and is turned by 165 degrees, so the two point nearly
        // opposite ways.
        public Model Signpost(Xyz foot) => m.At(foot, _ => m
            .Post(0, 0.75, DarkWood, 0.07)
            .Each([0, 1], (_, i) => m.Prism(
                (0, 0.64 - i * 0.19, 0.04 + i * 0.01),
                Outline.Of((-0.2, -0.07), (0.2, -0.07), (0.29, 0), (0.2, 0.07), (-0.2, 0.07)), 0.04, PaleWood, (0, i * 165, 6))));

        // Three tapering rings form one canopy. Each starts at the height and radius where the one
        // below ends, 0.3 at 0.84 and 0.16 at 0.9, so these numbers must change together.
        public Model Parasol(Xyz foot, Color color) => m.At(foot, _ => m
            .Rod(0, (0, 0.98, 0), 0.02, Whitewash)
            .Pyramid((0, 0.72, 0), 0.5, 0.12, 8, color, 0.3)
            .Pyramid((0, 0.84, 0), 0.3, 0.06, 8, Whitewash, 0.16)
            .Pyramid((0, 0.9, 0), 0.16, 0.05, 8, color));

        public Model CafeTable(Xyz foot, Color parasol) => m.At(foot, _ => m
            .Parasol(0, parasol)
            .Cylinder((0, 0.27, 0), 0.22, 0.04, Whitewash)
            .Mirrored(_ => m.Cylinder((0.36, 0, 0.05), 0.09, 0.17, Paint.Shaded(Wood))));

        /// <summary>A hand cart with its shafts toward +x.</summary>
        public Model Barrow(Xyz foot, Color load, double turn = 0) => m.At(foot, (0, turn, 0), _ => m
            .At((0, 0.2, 0), (0, 0, -8), 1.5, _ => m.Crate(0, load))
            .FrontAndBack(_ => m.Wheel((-0.06, 0.19, 0.27), 0.17, DarkWood).Rod((0.2, 0.22, 0.16), (0.65, 0.05, 0.16), 0.022, Wood)));

        // The arms start at x = 0, so the mirrored halves meet. The turn of -90 points the straw
        // hands outward.
        public Model Scarecrow(Xyz foot) => m.At(foot, _ => m
            .Post(0, 0.7, DarkWood, 0.05)
            .Cone((0, 0.32, 0), 0.17, 0.36, Paint.Shaded(Blue), 0.1)
            .Mirrored(_ => m.Rod((0, 0.61, 0), (0.3, 0.63, 0), 0.055, Red).Cone((0.3, 0.63, 0), 0.03, 0.11, Straw, 0.07, (0, 0, -90)))
            .Blob((0, 0.79, 0), 0.25, Cream)
            .Mirrored(_ => m.Blob((0.05, 0.8, 0.11), 0.04, Gloom))
            .Lathe((0, 0.88, -0.03), [(0.21, 0), (0.1, 0.04), (0.06, 0.17)], Straw, (-16, 0, 0)));

        // The hat's profile steps in from 0.17 to 0.1 over a height of only 0.001, which makes a
        // flat brim.
        public Model Snowman(Xyz foot) => m.At(foot, _ => m
            .Blob((0, 0.2, 0), (0.52, 0.46, 0.52), new Paint(0xD2E2FA, Snow))
            .Blob((0, 0.55, 0), 0.36, Snow)
            .Torus((0, 0.43, 0), 0.15, 0.09, Red)
            .Cone((0, 0.56, 0.16), 0.035, 0.17, Orange, 0, (90, 0, 0))
            .Mirrored(_ => m.Blob((0.07, 0.62, 0.15), 0.05, Iron).Rod((0.2, 0.32, 0), (0.43, 0.48, 0), 0.016, DarkWood))
            .Lathe((0, 0.69, 0), [(0.17, 0), (0.17, 0.03), (0.1, 0.031), (0.11, 0.19)], Iron, (-8, 0, 8)));

        /// <summary>Runs along x.</summary>
        public Model Sledge(Xyz foot, Color color) => m.At(foot, _ => m
            .Row(3, (0, 0.17, -0.11), (0, 0.17, 0.11), _ => m.Box(0, (0.62, 0.035, 0.09), color))
            .FrontAndBack(_ => m
                .Tube([(-0.36, 0.02, 0.15), (0.3, 0.02, 0.15), (0.43, 0.1, 0.15), (0.38, 0.23, 0.15)], 0.022, Gold)
                .Mirrored(_ => m.Post((0.18, 0, 0.14), 0.16, DarkWood, 0.04))));

        // The front of the tent is at z = 0.55. The cream panel and the dark opening sit at 0.555
        // and 0.56, so each shows in front of the last.
        public Model Tent(Xyz foot, Color color) => m.At(foot, _ => m
            .Prism(0, Outline.Gable(1.15, 0.85), 1.1, Paint.Shaded(color, 0.2f))
            .Panel((0, 0, 0.555), Outline.Gable(0.75, 0.75), Cream)
            .Panel((0, 0, 0.56), Outline.Gable(0.42, 0.65), Gloom)
            .Rod((0, 0.85, -0.62), (0, 0.85, 0.62), 0.03, DarkWood));

        // A course at angle a has a radius in proportion to cos a, so taking a from acos(count /
        // 12.2) spaces the blocks about 0.32 apart, their own width, in all four courses. Twelve
        // blocks sit at about 10 degrees and four at about 71. The divisor must stay above the
        // largest count, or acos has no result.
        public Model Igloo(Xyz foot) => m.At(foot, _ => m
            .Dome(0, 0.66, 0.66, 0x9FC8F2)
            .Each([12, 11, 8, 4], (_, count) => m.Ring(count, 0, _ => m
                .At(0, (-double.RadiansToDegrees(Math.Acos(count / 12.2)), 0, 0), _ => m
                    .Box((0, 0, 0.62), (0.32, 0.22, 0.14), new Paint(0xD8EAFF, Snow), 0.03))))
            .Prism((0, 0, 0.62), Outline.Arch(0.56, 0.46), 0.5, Snow)
            .Panel((0, 0, 0.875), Outline.Arch(0.34, 0.34), Navy));

        // A ring of radius 0 only turns its copies, so the four sticks lean in from 0.17 out and
        // meet at the centre, just where the flames start.
        public Model Campfire(Xyz foot) => m.At(foot, _ => m
            .Ring(8, 0.26, (_, i) => m.Blob((0, 0.04, 0), (0.19, 0.13, 0.15), Stone.Varied(i, 0.2f)))
            .Ring(4, 0, _ => m.Rod((0, 0.02, 0.17), (0, 0.17, 0), 0.035, DarkWood))
            .Emitting((0, 0.16, 0), Atmosphere.Flames));
    }
}
