/*
 * Describes the cart, which is built and moved like an animal but has no face, ears or tail. Its
 * wheels sit on the four leg joints, where the rolling run turns them about their axles. The body
 * joint carries the box, the shaft and the load.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Cart() : Species(AnimalType.Cart, new()
{
    Gait = Gait.Roll,
    Length = 0.92f,
    Body = (0, 0.22, -0.06),
    BodySize = (0.34, 0.3, 0.68),
    Shoulder = (0.19, 0.12, 0.14),
    Hip = (0.19, 0.12, -0.25),
})
{
    private static readonly Color Planks = 0x3C9BE0;
    private static readonly Color Wood = 0xD89A54;
    private static readonly Color Hay = 0xFFD35A;

    // The coat is not read, so all sub-types look alike. In the load, x also sets depth and
    // colour: -0.06 puts a red ball at z 0.13, and 0.06 a green one at 0.17.
    protected override Model Shape(Model model, AnimalSubType coat) => model
        .On(Joint.Body, body => body
            .Box((0, 0.2, -0.06), (0.31, 0.16, 0.66), Paint.Shaded(Planks))
            .Mirrored(side => side
                .Box((0.16, 0.29, -0.06), (0.045, 0.045, 0.72), Planks.Lighter(0.25f), 0.012)
                .Rod((0.11, 0.17, 0.26), (0.08, 0.22, 0.44), 0.02, Wood))
            .Each([0.28, -0.4], (end, z) => end.Box((0, 0.29, z), (0.34, 0.045, 0.045), Planks.Lighter(0.25f), 0.012))
            .Rod((-0.13, 0.22, 0.44), (0.13, 0.22, 0.44), 0.024, Wood)
            .Detail(0.8, hay => hay.Blob((0, 0.28, -0.06), (0.3, 0.12, 0.64), Hay, 0.5))
            .At((0, 0.37, -0.23), (0, 20, 0), Pumpkin)
            .At((0.02, 0.35, -0.02), 0, 0.75, Pumpkin)
            .Each([-0.06, 0.06], (load, x) => load.Blob((x, 0.35, 0.15 + x / 3), 0.115, Paint.Shaded(x < 0 ? 0xF0443E : 0x8AD048))))
        .OnPair(Joint.RightFore, Joint.LeftFore, side => side.At(Anatomy.Shoulder, (0, 0, -90), Wheel))
        .OnPair(Joint.RightHind, Joint.LeftHind, side => side.At(Anatomy.Hip, (0, 0, -90), Wheel));

    // Built around its own origin, so that it can be placed twice, the second time at 0.75 of the
    // size.
    private static void Pumpkin(Model model) => model
        .Detail(0.9, lobes => lobes.Ring(5, 0.05, lobe => lobe.Blob(0, (0.13, 0.16, 0.14), Paint.Shaded(0xFF9226))))
        .Rod((0, 0.06, 0), (0.01, 0.11, 0), 0.018, 0x4C9A38);

    // Modelled lying flat with its axle along y; the callers tip it by -90 degrees about z to
    // bring the axle along x. The face is layered by height, 0.027, 0.029 and 0.032, to keep the
    // hub over the spokes and those over the disc. Three bars through the centre make six spokes.
    private static void Wheel(Model model) => model
        .Cylinder((0, -0.02, 0), 0.12, 0.045, 0x84502E, sides: 12)
        .Disc((0, 0.027, 0), 0.09, Wood)
        .Each([0, 60, 120], (spoke, angle) => spoke.Patch((0, 0.029, 0), 0.022, 0.19, 0x84502E, turn: (0, angle, 0)))
        .Disc((0, 0.032, 0), 0.032, 0xF0443E);
}
