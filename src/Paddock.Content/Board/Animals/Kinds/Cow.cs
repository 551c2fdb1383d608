/*
 * Describes the cow: its measurements, four coats and the shapes peculiar to it, such as horns,
 * collar, bell and tufted tail. The overridden Shape picks a Coat for the sub-type, and the
 * private overload builds the model from it with the shared parts for trunk, legs and face. Marks
 * travel in the coat as actions, which Trunk and Face run right after their own blob.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Board.Animals.BodyParts;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Cow() : Species(AnimalType.Cow, new()
{
    Gait = Gait.Gallop,
    Length = 0.92f,
    Body = (0, 0.26, -0.12),
    BodySize = (0.41, 0.33, 0.62),
    BodyRound = 0.72,
    Head = (0, 0.42, 0.23),
    HeadSize = (0.39, 0.35, 0.33),
    HeadRound = 0.8,
    Eye = (0.46, 0.34, 0.85),
    Ear = (0.18, 0.06, -0.03),
    Tail = (0, 0.36, -0.41),
    Shoulder = (0.125, 0.17, 0.06),
    Hip = (0.125, 0.17, -0.3),
})
{
    private static readonly Color Muzzle = 0xFFB0AE;
    // Serves as both trim and freckles of the light coat, so the two stay matched.
    private static readonly Color Honey = 0xFFAE3C;

    // Directions on the trunk, deliberately uneven from left to right, unlike a mirrored pattern.
    private static readonly Xyz[] Freckles =
        [(0.3, 1, 0), (-0.35, 1, -0.55), (0.6, 0.7, -0.8), (-1, 0.55, 0), (1, 0.3, -0.15), (-1, 0.2, -0.75)];

    // Accent colours the collar, so a new coat should set it. The last arm covers the remaining
    // sub-types, and its patches repeat the trim colour by value: change them together.
    protected override Model Shape(Model model, AnimalSubType coat) => Shape(model, coat switch
    {
        AnimalSubType.Light => new Coat(0xFFF4DC, Honey, Muzzle)
        {
            Accent = 0x3E9BEA,
            BodyMarks = body => body.Each(Freckles, (back, toward) => back.Spot(toward, 15, 17, Honey)),
        },
        AnimalSubType.Black => new Coat(0x443F58, 0x322E44, Muzzle)
        {
            Accent = 0xFFC93A,
            BodyMarks = body => body.Band((0, 0, -1), 66, 82, Snow),
            FaceMarks = face => face.Spot((0, 0.5, 1), 11, 34, Snow),
        },
        AnimalSubType.Brown => new Coat(0xB8522E, 0x78341E, 0xFFD2B0)
        {
            Accent = 0x38B878,
            BodyMarks = body => body.Spot((0.5, 1, -0.7), 24, 22, 0xFFEFD2, 0.12).Spot((-0.8, 0.8, 0.05), 22, 22, 0xFFEFD2, 0.12),
        },
        _ => new Coat(Snow, 0x423C56, Muzzle)
        {
            Accent = 0xF0443E,
            BodyMarks = body => body.Spot((0.75, 0.8, 0.1), 30, 36, 0x423C56, 0.14).Spot((-0.6, 0.8, -0.65), 30, 36, 0x423C56, 0.14),
            FaceMarks = face => face.Spot((0.7, 0.6, 0.45), 34, 36, 0x423C56),
        },
    });

    // The muzzle must come directly before nostrils and smile, which are laid on the latest blob;
    // the forelock would take them if it were moved up. Collar and bell belong to the body and
    // stay put when the head turns. The tuft, centred at 0.23 and 0.11 high, reaches up to 0.285
    // and so covers the end of the tail at 0.27.
    private Model Shape(Model model, Coat coat) => model
        .Trunk(Anatomy, coat, body => body
            .Cylinder((0, 0.3, 0.1), 0.185, 0.055, coat.Accent, turn: (62, 0, 0))
            .Blob((0, 0.16, 0.27), 0.09, Paint.Shaded(0xFFCB3A)))
        .Legs(Anatomy, 0.06, coat.Fur.Darker(0.12f), Hoof)
        .Face(Anatomy, coat, face => face
            .Blob((0, -0.085, 0.135), (0.31, 0.17, 0.19), coat.Skin, 0.8)
            .Nostrils((0.42, 0.4, 0.9), 9, coat.Skin.Darker(0.75f))
            .Smile((0, -0.2, 1), 0.1)
            .Blob((0, 0.17, 0.03), (0.15, 0.08, 0.14), coat.Trim)
            .Mirrored(side => side.Tube([(0.1, 0.13, -0.02), (0.15, 0.19, -0.02), (0.155, 0.25, -0.01)], 0.038, Horn, 0.016))
            .Ears(Anatomy, (0.135, 0.105, 0.055), (-35, 0, -8), coat.Trim, Muzzle))
        .On(Joint.Tail, tail => tail
            .Tube([Anatomy.Tail, (0, 0.35, -0.46), (0, 0.27, -0.48)], 0.017, coat.Fur)
            .Blob((0, 0.23, -0.48), (0.075, 0.11, 0.075), coat.Trim));
}
