/*
 * Adds boats and other waterside things to a model as chainable methods. Hull is the base for
 * Rowboat and stacks scaled copies of one deck plan, while Afloat wraps whatever its callback
 * builds in a looping motion. The remaining methods are small groups of shapes placed at a point.
 */
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>What floats. Bows point along +x.</summary>
internal static class Boats
{
    /// <summary>
    /// Afloat's waves run in whole cycles over a phase from 0 to 1, two for the bob and one for the
    /// roll, so the loop closes without a jump. A fractional count would make the part jerk at each
    /// restart.
    /// </summary>
    extension(Model m)
    {
        /// <summary>A part that rides on small waves.</summary>
        public Model Afloat(Xyz at, Action<Model> build) => m.Moving(at, 4, (loop, part) => loop
            .Move(part, phase => new(0, 0.015f * float.SinPi(4 * phase), 0))
            .Turn(part, phase => new(3 * float.SinPi(2 * phase), 0, 1.5f * float.CosPi(2 * phase))), build);

        /// <summary>Strakes that flare from the waterline up to a deck at <paramref name="height"/>.</summary>
        public Model Hull(double length, double beam, double height, Color color, Color deck)
        {
            // The plan is one unit long and one wide, with its tip at (0.5, 0), so scaling by
            // length and beam gives the real size.
            var plan = Outline.Of(
                (-0.5, -0.32), (-0.28, -0.48), (0, -0.5), (0.22, -0.41), (0.39, -0.22), (0.5, 0),
                (0.39, 0.22), (0.22, 0.41), (0, 0.5), (-0.28, 0.48), (-0.5, 0.32));
            // The quarter turn lays the plan flat, so thickness runs upward. The y scale stays 1
            // to keep that thickness in true units.
            Model Strake(double y, double thickness, double size, Paint paint) => m.At((0, y, 0), 0, (length * size, 1, beam * size), _ => m
                .Prism(0, plan, thickness, paint, (90, 0, 0)));

            // Prisms are centred on their point, so this one spans -0.2 to 0.4 of the height and
            // its lower part sits under the waterline.
            Strake(height * 0.1, height * 0.6, 0.86, color.Darker(0.3f));
            // Spans 0.39 to 0.85 of the height and so overlaps its neighbours by 0.01, which
            // leaves no gap between strakes.
            Strake(height * 0.62, height * 0.46, 0.94, color);
            Strake(height * 0.92, height * 0.16, 1, Whitewash);
            // The deck pokes 0.006 above the top strake and is narrower, so a white rim shows
            // round it.
            return Strake(height, 0.012, 0.86, deck);
        }

        public Model Rowboat(Color color) => m
            .Hull(1, 0.46, 0.2, color, DarkWood)
            .Row(2, (-0.25, 0.22, 0), (0.08, 0.22, 0), _ => m.Box(0, (0.11, 0.03, 0.4), PaleWood))
            .Rod((-0.1, 0.28, 0), (-0.3, 0.04, 0.5), 0.015, PaleWood, 0.035);

        public Model Buoy(Xyz at) => m.At(at, _ => m
            .Blob((0, 0.03, 0), 0.24, Red)
            .Cone((0, 0.1, 0), 0.08, 0.2, Whitewash, 0.03)
            .Blob((0, 0.32, 0), 0.08, Red));

        /// <summary>Hangs on a wall.</summary>
        public Model Lifebelt(Xyz at) => m.At(at, (90, 0, 0), _ => m
            .Torus(0, 0.13, 0.08, Whitewash)
            .Ring(4, 0.13, _ => m.Box(0, (0.08, 0.09, 0.09), Red, 0.02)));

        /// <summary>One unit long, lying along x.</summary>
        public Model Fish(Xyz at, double scale, Color color, Xyz turn = default) => m.At(at, turn, scale, _ => m
            .Blob((0.1, 0, 0), (0.8, 0.44, 0.2), new Paint(Whitewash, color))
            .Prism(0, Outline.Of((-0.2, 0), (-0.52, 0.22), (-0.44, 0), (-0.52, -0.22)), 0.06, color)
            .Prism((0.02, 0.17, 0), Outline.Of((-0.16, 0), (0.2, 0), (-0.1, 0.16)), 0.04, color)
            .Blob((0.33, 0.05, 0), (0.08, 0.08, 0.19), Iron));
    }
}
