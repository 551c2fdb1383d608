/*
 * Adds wooden structures, fences and hanging decorations to a model. Across, Between and OnCorners
 * do the layout: they move or turn the model's frame, then run a callback that draws in local
 * coordinates. Railings, fences and Garland go through Between, so they can be drawn as if they
 * lay along x and were centred on the origin. Bunting and FairyLights only choose what Garland
 * hangs.
 */
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>What is nailed together from posts and planks, and what is hung from it.</summary>
internal static class Carpentry
{
    /// <summary>
    /// Across fits a whole number of steps into the width, so the true step may differ from the one
    /// asked for: 1.6 at 0.2 gives 9 copies, while 0.6 at 0.16 gives 5 copies 0.15 apart. A width
    /// of 0 gives a single copy.
    /// </summary>
    extension(Model m)
    {
        /// <summary>Builds a group at about even steps over a width along x.</summary>
        public Model Across(double width, double step, Xyz middle, Action<Model, int> build) => m.At(middle, _ => m
            .Row(Math.Max(1, (int)Math.Round(width / step) + 1), (-width / 2, 0, 0), (width / 2, 0, 0), build));

        /// <summary>Builds a group with its x axis running between two points, and tells it how far apart they are.</summary>
        public Model Between(Xyz from, Xyz to, Action<Model, double> build)
        {
            // The points must differ, since the length is a divisor below.
            var along = to.Value - from.Value;
            // Yaw negates Z because a positive turn about y swings +x toward -z. A line along +z
            // gives atan2(-1, 0), or -90 degrees, and a rise of 3 over a length of 5 gives a slope
            // of about 37.
            double yaw = Math.Atan2(-along.Z, along.X), slope = Math.Asin(along.Y / along.Length());
            // The origin is the midpoint, so the callback draws from -length / 2 to length / 2.
            // The length is measured along the slope, not over the ground.
            return m.At((from.Value + to.Value) / 2, (0, double.RadiansToDegrees(yaw), double.RadiansToDegrees(slope)), _ =>
                build(m, along.Length()));
        }

        /// <summary>Builds a group on the four corners of a rectangle.</summary>
        public Model OnCorners(double width, double depth, Action<Model> build) =>
            m.Mirrored(_ => m.FrontAndBack(_ => m.At((width / 2, 0, depth / 2), build)));

        // A block stands on its point, while a box is centred on it, so the foot can be given
        // directly.
        public Model Post(Xyz foot, double height, Color color, double width = 0.09) =>
            m.Block(foot, (width, height, width), Paint.Shaded(color, 0.2f));

        /// <summary>A floor of planks, its top at the point, on piles that reach the ground.</summary>
        public Model Deck(Xyz at, double width, double depth) => m
            .Across(width - 0.18, 0.2, at, (_, i) => m.Box((0, -0.035, 0), (0.18, 0.07, depth + Jitter.Of(i) * 0.04), PaleWood.Varied(i)))
            .Box(at.Value - Vector3.UnitY * 0.09f, (width - 0.04, 0.07, depth - 0.1), DarkWood)
            .At(at.Value with { Y = 0 }, _ => m.OnCorners(width - 0.1, depth - 0.1, _ => m
                .Cylinder(0, 0.07, at.Value.Y + 0.1, Paint.Shaded(Wood))));

        // The rail is 0.06 longer than the line so that it covers the end posts. On a slope the
        // posts tilt with the rail, since both are drawn in the turned frame.
        public Model Railing(Xyz from, Xyz to, Color color, double height = 0.3) => m.Between(from, to, (_, length) => m
            .Box((0, height, 0), (length + 0.06, 0.05, 0.07), color)
            .Across(length, 0.16, 0, (_, _) => m.Post(0, height, color, 0.04)));

        // The post count grows with the radius, which keeps the spacing near 0.24: a radius of 0.5
        // gives 13 posts.
        public Model RoundRailing(Xyz at, double radius, Color color, double height = 0.26) => m.At(at, _ => m
            .Torus((0, height, 0), radius, 0.05, color)
            .Ring((int)(radius * 26), radius, _ => m.Post(0, height, color, 0.035)));

        // Posts lean by up to 4 degrees, taken from their index, so fences with the same post
        // count lean alike.
        public Model RailFence(Xyz from, Xyz to, Color color) => m.Between(from, to, (_, length) => m
            .Row(2, (0, 0.15, 0), (0, 0.32, 0), _ => m.Box(0, (length, 0.065, 0.04), color))
            .Across(length, 0.62, 0, (_, i) => m.Block(0, (0.1, 0.44, 0.1), Paint.Shaded(color, 0.2f), 0.025, (0, 0, Jitter.Of(i) * 4))));

        public Model RopeFence(Xyz from, Xyz to) => m.Between(from, to, (_, length) =>
        {
            // A length of 2 gives 2.86, rounded to 3 spans and so 4 posts. The minimum of 1 keeps
            // the division below valid for short fences.
            int spans = Math.Max(1, (int)Math.Round(length / 0.7));
            double half = length / spans / 2;
            // Posts stand at the ends of spans and ropes are centred between them, so the first
            // rope starts half a span in. Each rope reaches half a span either way and meets its
            // posts.
            m.Row(spans + 1, (-length / 2, 0, 0), (length / 2, 0, 0), _ => m.Cylinder(0, 0.07, 0.42, Paint.Shaded(Wood)))
                .Row(spans, (half - length / 2, 0.33, 0), (length / 2 - half, 0.33, 0), _ => m
                    .Tube([(-half, 0, 0), (-half / 3, -0.1, 0), (half / 3, -0.1, 0), (half, 0, 0)], 0.025, Cream));
        });

        // Pickets are 0.09 wide at steps of about 0.16, which leaves gaps of about 0.07.
        public Model PicketFence(Xyz from, Xyz to, Color color) => m.Between(from, to, (_, length) => m
            .Box((0, 0.17, 0), (length, 0.05, 0.025), color.Darker(0.15f))
            .Across(length, 0.16, 0, (_, _) => m
                .Prism(0, Outline.Of((-0.045, 0), (0.045, 0), (0.045, 0.28), (0, 0.35), (-0.045, 0.28)), 0.04, color)));

        /// <summary>Its rungs run along x.</summary>
        public Model Ladder(Xyz foot, Xyz top) => m
            .Row(2, (-0.13, 0, 0), (0.13, 0, 0), _ => m.Rod(foot, top, 0.028, PaleWood))
            .Row((int)(Vector3.Distance(foot, top) / 0.18), Vector3.Lerp(foot, top, 0.1f), Vector3.Lerp(foot, top, 0.92f), _ => m
                .Box(0, (0.26, 0.035, 0.035), PaleWood));

        /// <summary>Steps that lead from the point down to the ground toward +z.</summary>
        public Model Steps(Xyz top, double width, Color color)
        {
            // Aims at risers of about 0.12, with at least one step for a low top.
            int count = Math.Max(1, (int)Math.Round(top.Value.Y / 0.12));
            // Dividing by count + 0.5 puts the first step half a riser below the top. From 1.2
            // there are 10 steps, 1.14 high at first and 0.11 at last. Blocks are 0.16 deep at
            // 0.15 apart, so they overlap.
            return m.At(top.Value with { Y = 0 }, _ => m.Each(Enumerable.Range(0, count), (_, i) => m
                .Block((0, 0, 0.08 + i * 0.15), (width, top.Value.Y * (count - i) / (count + 0.5), 0.16), color.Varied(i), 0.015)));
        }

        /// <summary>A humped bridge that runs along z.</summary>
        public Model Footbridge() => m
            .Each(Enumerable.Range(-4, 9), (_, i) => m
                .Box((0, 0.26 - i * i * 0.012, i * 0.19), (1, 0.06, 0.18), PaleWood.Varied(i), 0, (i * 7, 0, 0)))
            .Mirrored(_ => m
                .Each([-4, 0, 4], (_, i) => m.Post((0.48, 0, i * 0.19), 0.6 - i * i * 0.012, Wood))
                .Tube([.. Enumerable.Range(-4, 9).Select(i => (Xyz)(0.48, 0.58 - i * i * 0.012, i * 0.2))], 0.04, Wood));

        /// <summary>A spoked wheel round the z axis.</summary>
        public Model Wheel(Xyz at, double radius, Color color, int spokes = 3) => m.At(at, (90, 0, 0), _ => m
            .Torus(0, radius, 0.03 + radius * 0.12, color)
            .Each(Enumerable.Range(0, spokes), (_, i) => m.Box(0, (radius * 2, 0.035, 0.04), color, 0, (0, 180.0 * i / spokes, 0)))
            .Blob(0, 0.06 + radius * 0.2, Iron));

        // The cloth swings about its edge at the pole, so its outline starts at x = 0 and runs
        // toward -x.
        public Model Flag(Xyz foot, double height, Color color) => m.At(foot, _ => m
            .Rod(0, (0, height, 0), 0.02, Whitewash)
            .Blob((0, height + 0.02, 0), 0.08, Gold)
            .Swaying((0, height - 0.15, 0), (0, 22, 3), 1.7, cloth => cloth
                .Prism(0, Outline.Of((0, -0.12), (0, 0.12), (-0.42, 0.09), (-0.3, 0), (-0.42, -0.09)), 0.025, color)));

        /// <summary>A sagging string of pennants.</summary>
        public Model Bunting(Xyz from, Xyz to) => m.Garland(from, to, (_, i) => m.Prism(0, Outline.Gable(0.15, -0.18), 0.012, Bright(i)));

        public Model FairyLights(Xyz from, Xyz to) => m.Garland(from, to, (_, i) => m.Blob((0, -0.04, 0), 0.09, Bright(i).Lighter(0.2f)));

        /// <summary>A sagging line with something hanging from it at every step.</summary>
        public Model Garland(Xyz from, Xyz to, Action<Model, int> hanging, double step = 0.19) => m.Between(from, to, (_, length) =>
        {
            // Rounds down, so things hang no closer than the step unless the minimum of 2 applies.
            int count = Math.Max(2, (int)(length / step));
            // Takes 0 to 1 along the line. The sag is zero at both ends and 9% of the length in
            // the middle, or 0.18 for a length of 2.
            Xyz Point(double along) => ((along - 0.5) * length, -length * 0.09 * double.SinPi(along), 0);
            // Rope and hangings share Point, so they follow the same curve. The half step keeps
            // hangings off the ends: 5 of them sit at 0.1, 0.3, 0.5, 0.7 and 0.9.
            m.Tube([.. Enumerable.Range(0, 7).Select(i => Point(i / 6.0))], 0.01, Cream)
                .Each(Enumerable.Range(0, count), (_, i) => m.At(Point((i + 0.5) / count), _ => hanging(m, i)));
        });
    }
}
