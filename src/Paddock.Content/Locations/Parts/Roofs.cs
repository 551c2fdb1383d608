/*
 * Builds roofs, and small things that sit on or hang from a building, as methods on Model that
 * return the model so that calls can be chained. House puts a gable roof on a storey, GableRoof
 * passes Roof a profile of two points, and Roof lays one Slope for each segment of its profile and
 * mirrors them to the other side. The profile has to run from the wall up to the ridge, because
 * the ridge cap is set at the height of its last point. Slope does the tiling and adds SnowLoad
 * when asked.
 */
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>Roofs and what stands on them. A ridge runs along z, so the gable faces the front.</summary>
internal static class Roofs
{
    /// <summary>
    /// Slope adds this once at the lower edge and twice along the ridge, and Roof stretches the
    /// ridge cap to match. Only the lowest segment of a profile gets it in full; the ones above run
    /// on by 0.04, just enough to cover the joint.
    /// </summary>
    private const double EAVES = 0.16;
    /// <summary>
    /// The size a tile aims at. Slope rounds to whole tiles, so the real size differs a little.
    /// </summary>
    private const double TILE = 0.27;

    extension(Model m)
    {
        /// <summary>One storey under a gable roof.</summary>
        public Model House(Xyz foot, Xyz size, Color wall, Cladding cladding, Color roof, double rise, bool snowy = false) => m
            .Storey(foot, size, wall, cladding)
            .GableRoof(foot.Value + size.Value * Vector3.UnitY, size.Value.X, rise, size.Value.Z, roof, wall, snowy);

        /// <summary>Without a colour for the gable it is open at both ends.</summary>
        public Model GableRoof(Xyz at, double width, double rise, double depth, Color roof, Color? gable, bool snowy = false) =>
            m.Roof(at, Outline.Of((width / 2, 0), (0, rise)), depth, roof, gable, snowy);

        /// <summary>The profile runs from the top of the wall at +x up to the ridge, and is mirrored.</summary>
        public Model Roof(Xyz at, Vector2[] profile, double depth, Color roof, Color? gable, bool snowy = false) => m.At(at, _ => m
            .If(gable is not null, _ => m
                .Prism(0, [.. profile, .. profile.Reverse().Select(point => point with { X = -point.X })], depth, gable!.Value))
            .Mirrored(_ => m.Each(Enumerable.Range(1, profile.Length - 1), (_, i) => m
                .Slope(profile[i], profile[i - 1], depth, roof, i == 1 ? EAVES : 0.04, snowy)))
            .Box((0, profile[^1].Y + (snowy ? 0.17 : 0.1), 0), (snowy ? 0.3 : 0.15, 0.14, depth + 2 * EAVES + (snowy ? 0 : 0.04)),
                snowy ? Snow : roof.Lighter(0.2f), 0.06));

        /// <summary>One tiled plane, falling toward +x.</summary>
        public Model Slope(Vector2 top, Vector2 bottom, double depth, Color roof, double overhang = EAVES, bool snowy = false)
        {
            // The plane starts at its top point, so the overhang lengthens only the lower end.
            // From (0, 1) to (1, 0) the length is 1.41 + 0.16 = 1.57.
            double length = Vector2.Distance(top, bottom) + overhang, span = depth + 2 * EAVES;
            // At least two each way, so that a tiny roof still looks tiled. A length of 1.57 gives
            // 5.8, so 6 courses.
            int courses = Math.Max(2, (int)Math.Round(length / TILE)), tiles = Math.Max(2, (int)Math.Round(span / TILE));
            // Dividing by the rounded counts makes the tiles fill the plane without a remainder:
            // 1.57 / 6 = 0.26.
            double step = length / courses, width = span / tiles;
            // After the turn, local x runs down the slope and y points out of it; a fall from (0,
            // 1) to (1, 0) is -45 degrees. Tiles are a tenth longer than their step and tipped, so
            // each course overlaps the next. The index course * 31 + i stays distinct for up to 31
            // tiles in a course.
            return m.At(new Vector3(top, 0), (0, 0, double.RadiansToDegrees(Math.Atan2(bottom.Y - top.Y, bottom.X - top.X))), _ => m
                .Box((length / 2 - 0.02, 0.02, 0), (length, 0.1, span - 0.02), Whitewash)
                .Row(courses, (step / 2, 0.085, 0), (length - step / 2, 0.085, 0), (_, course) => m
                    .Row(tiles, (0, 0, (width - span) / 2), (0, 0, (span - width) / 2), (_, i) => m
                        .Box(0, (step * 1.1, 0.05, width), Paint.Shaded(roof.Varied(course * 31 + i, 0.09f), 0.16f), 0, (0, 0, 8))))
                .If(snowy, _ => m.SnowLoad(length * 0.55, span + 0.05)));
        }

        /// <summary>A pointed roof in overlapping tiers: round, or with so many flat sides.</summary>
        public Model Spire(Xyz foot, double radius, double height, Color color, int? sides = null, bool snowy = false) => m.At(foot, _ => m
            .Each([0, 1, 2], (_, tier) =>
            {
                // Only the top tier turns white; the lower ones keep their colour and get lighter
                // with height.
                var paint = snowy && tier == 2 ? Snow : Paint.Shaded(color.Lighter(0.07f * tier), 0.22f);
                // For radius 1 the tiers begin at 1, 0.69 and 0.38 and end at 0.6, 0.29 and 0.02.
                // Each begins 0.09 wider than the one below ends, which makes the overlap.
                double from = radius * (1 - tier * 0.31), to = tier == 2 ? 0.02 : radius * (0.6 - tier * 0.31), y = height * tier / 3;
                if (sides is { } flat)
                    m.Pyramid((0, y, 0), from, height / 3, flat, paint, to);
                else
                    m.Cone((0, y, 0), from, height / 3, paint, to);
            })
            .Blob((0, height + 0.03, 0), 0.13, Gold));

        // Seven points in steps of 15 degrees, from (radius, 0) at the foot to (0, height) at the
        // top; unequal measures give half an ellipse.
        public Model Dome(Xyz foot, double radius, double height, Paint paint) => m.Lathe(
            foot, [.. Enumerable.Range(0, 7).Select(i => (radius * double.CosPi(i / 12.0), height * double.SinPi(i / 12.0)))], paint);

        // The cap ends at height + 0.09, so the dark patch lies 0.003 above it to stay visible.
        public Model Chimney(Xyz foot, double height, Color color) => m.At(foot, _ => m
            .Block(0, (0.26, height, 0.26), Paint.Shaded(color), 0.02)
            .Block((0, height, 0), (0.34, 0.09, 0.34), color.Lighter(0.35f), 0.02)
            .Patch((0, height + 0.093, 0), 0.18, 0.18, Gloom)
            .Emitting((0, height + 0.12, 0), Atmosphere.Smoke));

        /// <summary>Striped cloth that hangs from a wall at the point and slopes down to the front.</summary>
        public Model Awning(Xyz at, double width, double reach, Color color)
        {
            // The count is odd, so both outer stripes have the colour and not white. Width 1 gives
            // 2 * 2 + 1 = 5 stripes of 0.2.
            int stripes = (int)(width / 0.36) * 2 + 1;
            double stripe = width / stripes;
            return m.At(at, _ => m.Row(stripes, ((stripe - width) / 2, 0, 0), ((width - stripe) / 2, 0, 0), (_, i) => m
                .Beam(0, (0, -reach * 0.4, reach), stripe, 0.04, i % 2 == 0 ? color : Whitewash)
                .Prism((0, -reach * 0.4 - 0.04, reach), Outline.Circle(stripe / 2, 10), 0.03, i % 2 == 0 ? color : Whitewash)));
        }

        public Model Weathercock(Xyz foot) => m.At(foot, _ => m
            .Rod(0, (0, 0.3, 0), 0.018, Iron)
            .Swaying((0, 0.3, 0), (0, 50, 0), 7, cock => cock.Prism(0, Outline.Of(
                (0, 0), (0.1, 0.06), (0.13, 0.17), (0.2, 0.19), (0.11, 0.28), (0.04, 0.14), (-0.05, 0.14), (-0.12, 0.27), (-0.21, 0.2),
                (-0.12, 0.06)), 0.04, Gold)));

        /// <summary>Leaves the eaves bare, or a white roof would be lost against white ground.</summary>
        private Model SnowLoad(double length, double span) => m
            .Box((length / 2, 0.15, 0), (length, 0.16, span), Snow, 0.07)
            .Row((int)(span / 0.3), (length - 0.06, 0.15, 0.17 - span / 2), (length - 0.06, 0.15, span / 2 - 0.17), (_, i) => m
                .Blob(0, (0.3 + i % 2 * length * 0.3, 0.16, 0.36), Snow));
    }
}
