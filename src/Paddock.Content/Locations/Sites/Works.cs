/*
 * Builds the props of a building site: scaffolding sized from a building's bounds, stacks of
 * timber and a hammer sign. Scaffolding and HeightRound both count walkways through LiftsRound, so
 * the height that a caller is told is the height that gets built. Nested callbacks draw on the
 * captured model, and the call round them places what they draw. The hoist and the hammers bring
 * their own motion.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Sites;

/// <summary>What builders bring to a site.</summary>
internal static class Works
{
    private const double LIFT = 0.85;

    /// <summary>Of the top walkway of a building's scaffolding.</summary>
    public static float HeightRound(Bounds building) => (float)(LiftsRound(building) * LIFT);

    /// <summary>
    /// Fits walkways to 0.7 of the building's height and keeps them to one or two: a height of 3
    /// gives 2.1 / 0.85 = 2.47, so 2, and a height of 1.5 gives 1.24, so 1. A flat building still
    /// gets one.
    /// </summary>
    private static int LiftsRound(Bounds building) => Math.Clamp((int)Math.Round(building.Size.Y * 0.7 / LIFT), 1, 2);

    extension(Model m)
    {
        /// <summary>Poles and walkways round what is to be built, with a hoist and hammers at work.</summary>
        public Model Scaffolding(Bounds building)
        {
            int lifts = LiftsRound(building);
            // The frame follows the building only within these limits: a width of 1.5 is raised to
            // 2.1 and one of 4 is cut to 2.7.
            double width = Math.Clamp(building.Size.X, 2.1, 2.7), depth = Math.Clamp(building.Size.Z, 1.8, 2.3), top = lifts * LIFT;
            return m
                .OnEachWall((width, 0, depth), (_, span) => m
                    .Row(2, 0, (span / 2, 0, 0), _ => m.Rod(0, (0, top + 0.35, 0), 0.05, Blue))
                    .Row(lifts, (0, LIFT, 0), (0, top, 0), (_, lift) => m
                        .Box(0, (span + 0.2, 0.05, 0.22), PaleWood.Varied(lift), 0, (0, 0, 0.6))
                        .Rod((0, -LIFT, 0.08), (span / 2 * (lift % 2 * 2 - 1), 0, 0.08), 0.028, Steel)))
                .Across(width - 0.24, 0.24, (0, top + 0.25, depth / 2 + 0.05), (_, i) => m
                    .Box(0, (0.25, 0.11, 0.04), i % 2 == 0 ? Yellow : Iron))
                .Ladder((width / 4, 0, depth / 2 + 0.5), (width / 4, top + 0.15, depth / 2 + 0.16))
                .Timber((-width / 4, 0, depth / 2 + 0.4))
                .At((width / 2, top, -depth / 2), _ => m.Hoist())
                .At((-width / 2 - 0.25, top + 0.3, depth / 2 + 0.1), _ => m.Hammering())
                .At((width / 2 + 0.45, top / 2, depth / 4), (0, 180, 0), _ => m.Hammering())
                .Emitting((0, 0.2, 0), Atmosphere.SiteDust);
        }

        public Model Timber(Xyz foot) => m.At(foot, _ => m.Row(3, (0, 0, 0), (0, 0.13, 0), (_, i) => m
            .Block(0, (0.8, 0.06, 0.24), PaleWood.Varied(i, 0.2f), 0, (0, Jitter.Of(i) * 16, 0))));

        public Model HammerSign() => m
            .Post((0, 0, -0.03), 0.5, DarkWood)
            .At((0, 0.66, 0), (-18, 0, 0), _ => m
                .Box(0, (0.66, 0.54, 0.07), Wood, 0.03)
                .Panel((0, 0, 0.04), Outline.RoundedRectangle(0.56, 0.44, 0.06), Cream)
                .At((0.1, -0.14, 0.04), (0, 0, 35), (0.62, 0.62, 0.25), _ => m.Hammer()));

        private Model Hammer() => m.Rod(0, (0, 0.45, 0), 0.045, Red).Box((0, 0.46, 0), (0.36, 0.17, 0.17), Iron.Lighter(0.2f), 0.035);

        // The last angle equals the first, -65, so the loop closes without a jump. The slow lift
        // takes 0.38 and the blow 0.1.
        private Model Hammering() => m.Moving(0, 0.55, (loop, hammer) => loop
            .Spin(hammer, (0, -65), (0.38f, 15), (0.48f, -70, Ease.InCubic), (0.55f, -65)), hammer => hammer.Hammer());

        // The load is drawn through jib and not m, so that it swings with the arm.
        private Model Hoist() => m.Post(0, 1.15, Gold, 0.12).Swaying((0, 1.1, 0), (0, 24, 0), 5, jib => jib.At(0, (0, -45, 0), _ => jib
            .Beam((0, 0, -0.4), (0, 0.15, 1.35), 0.1, 0.1, Gold)
            .Box((0, -0.06, -0.35), 0.24, Iron, 0.03)
            .Rod((0, 0.12, 1.25), (0, -0.4, 1.25), 0.012, Iron)
            .Timber((0, -0.58, 1.25))));
    }
}
