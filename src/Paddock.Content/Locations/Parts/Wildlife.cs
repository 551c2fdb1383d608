/*
 * Adds moving animals to a scene. Grazing and SwimmingDuck assemble one of the game's animals
 * inside a fixture, while Butterfly and Gull are drawn from simple shapes with a looping wing
 * beat. All but Grazing go through Circling, which sets the part at the radius on a spinning
 * orbit, so their own shapes only need to look toward +z.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>The creatures that keep a scene alive.</summary>
internal static class Wildlife
{
    extension(Model m)
    {
        /// <summary>One of the game's animals, which nibbles at the ground and looks about.</summary>
        public Model Grazing(Xyz foot, AnimalType type, AnimalSubType coat, double turn = 0) => m.At(foot, (0, turn, 0), _ => m
            .Fixture(0, () =>
            {
                // The clip below is bound to the joints of this very animal, so both have to be
                // made together in the factory.
                var animal = Species.Of(type).Assemble(coat);
                // The head ends at 0 as it began, and tail and body go through 7 and 4 whole
                // swings, so the loop closes without a jump.
                var graze = new Clip(7, loop: true)
                    .Turn(animal[Joint.Head], (0, 0), (0.6f, 38, 0, 0), (1, 30, 0, 0), (1.4f, 40, 0, 0), (1.8f, 30, 0, 0), (2.2f, 40, 0, 0),
                        (3, -5, 0, 0), (4, 0, 24, 0), (5, 0, 24, 0), (6, 0, -18, 0), (7, 0))
                    .Turn(animal[Joint.Tail], phase => new(0, 20 * float.SinPi(14 * phase), 0))
                    .Scale(animal[Joint.Body], phase => new(1 + 0.02f * float.SinPi(8 * phase)));
                return animal.Node.With(new Animator { StartsOutOfStep = true }.State("Graze", graze));
            }));

        /// <summary>A part that goes round a point with its +z ahead.</summary>
        public Model Circling(Xyz middle, double radius, double seconds, Action<Model> build) =>
            m.Spinning(middle, (0, -1, 0), seconds, orbit => orbit.At((radius, 0, 0), build));

        // The duck sits 0.08 low, so that it lies in the water, and the pale disc travels with it.
        public Model SwimmingDuck(Xyz middle, double radius, AnimalSubType coat) => m.Circling(middle, radius, 18, duck => duck
            .Disc((0, 0.05, -0.02), 0.2, Water.Lighter(0.55f))
            .Fixture((0, -0.08, 0), () => Species.Of(AnimalType.Duck).Assemble(coat).Node.Scaled(0.85f)));

        // The wings narrow to between 0.3 and 1 of their width, so they never vanish or turn
        // inside out.
        public Model Butterfly(Xyz middle, Color color) => m.Circling(middle, 0.55, 7, body => body.Moving(0, 0.36, (loop, wings) => loop
            .Scale(wings, phase => new(0.65f + 0.35f * float.SinPi(2 * phase), 1, 1))
            .Move(wings, phase => new(0, 0.02f * float.CosPi(2 * phase), 0)), wings => wings
            .Mirrored(_ => wings.Disc((0.06, 0.02, 0.03), 0.06, color).Disc((0.045, 0.015, -0.05), 0.04, color.Lighter(0.4f)))));

        // The wings' height scale runs from -0.8 to 1.2; below zero they are mirrored, which
        // carries the tips under the body.
        public Model Gull(Xyz middle, double radius) => m.Circling(middle, radius, 11, gull => gull
            .Blob(0, (0.11, 0.1, 0.32), Whitewash)
            .Cone((0, 0, 0.14), 0.025, 0.08, Orange, 0, (90, 0, 0))
            .Moving(0, 0.8, (loop, wings) => loop.Scale(wings, phase => new(1, 0.2f + float.SinPi(2 * phase), 1)), wings => wings
                .Mirrored(_ => wings.Blob((0.17, 0.06, 0), (0.36, 0.03, 0.13), new Paint(Whitewash, Steel), 1, (0, 12, 20)))));
    }
}
