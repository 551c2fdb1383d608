/*
 * Describes the pig: its measurements, four coats and the shapes peculiar to it, a snout and a
 * curled tail. The overridden Shape turns the sub-type into a Coat, and the private overload
 * builds the model from it with the shared trunk, legs and face. Accent is left unset, as nothing
 * built here reads it.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Pig() : Species(AnimalType.Pig, new()
{
    Gait = Gait.Gallop,
    Length = 0.68f,
    Body = (0, 0.225, -0.085),
    BodySize = (0.42, 0.33, 0.46),
    BodyRound = 0.9,
    Head = (0, 0.33, 0.14),
    HeadSize = (0.39, 0.34, 0.31),
    HeadRound = 0.92,
    ChinUp = 22,
    Eye = (0.48, 0.36, 0.82),
    EyeSize = 0.105,
    Ear = (0.12, 0.12, -0.02),
    Tail = (0, 0.29, -0.29),
    Shoulder = (0.115, 0.13, 0.05),
    Hip = (0.115, 0.13, -0.19),
})
{
    // The path of the tail. It starts at z -0.28, inside the trunk, whose rear lies at about
    // -0.315, so the joint does not show.
    private static readonly Xyz[] Curl =
        [(0, 0.29, -0.28), (0, 0.31, -0.34), (0.035, 0.35, -0.355), (0.02, 0.39, -0.33), (-0.025, 0.38, -0.335), (-0.03, 0.345, -0.37)];

    // Coats without marks leave them null, and Trunk and Face accept that. On the brown coat one
    // narrow spot along the back and two wide ones at its sides form a cross. In the last arm the
    // patches repeat the trim colour by value.
    protected override Model Shape(Model model, AnimalSubType coat) => Shape(model, coat switch
    {
        AnimalSubType.Light => new Coat(0xFFA9BE, 0xFF84A4, 0xFF7C9E),
        AnimalSubType.Black => new Coat(0x84508E, 0xF59CB4, 0xF59CB4),
        AnimalSubType.Brown => new Coat(0xDA8642, 0x8E4A26, 0xFFB79C)
        {
            BodyMarks = body => body
                .Spot((0, 0.9, -0.3), 6, 48, 0xFFE3B0)
                .Each([-0.75, 0.75], (flank, x) => flank.Spot((x, 0.9, -0.3), 42, 6, 0xFFE3B0)),
        },
        _ => new Coat(0xFFD9D6, 0x6A4660, 0xFF9CB0)
        {
            BodyMarks = body => body
                .Spot((0.55, 0.9, -0.15), 23, 23, 0x6A4660, 0.08)
                .Spot((-0.45, 0.75, -0.65), 21, 21, 0x6A4660, 0.08)
                .Spot((-1, 0.35, 0), 16, 16, 0x6A4660)
                .Spot((0.8, 0.2, -0.7), 15, 15, 0x6A4660),
            FaceMarks = face => face.Spot((-0.55, 0.45, 0.7), 28, 30, 0x6A4660),
        },
    });

    // The smile comes before the snout so that it is laid on the head, and the nostrils come after
    // it because they belong on the snout. Swapping these steps would move both. Hooves are a
    // darkened trim instead of the shared hoof colour, so they change with the coat.
    private Model Shape(Model model, Coat coat) => model
        .Trunk(Anatomy, coat)
        .Legs(Anatomy, 0.055, coat.Fur.Darker(0.12f), coat.Trim.Darker(0.45f))
        .Face(Anatomy, coat, face => face
            .Smile((0, -0.72, 0.7), 0.09)
            .Detail(1.4, snout => snout.Blob((0, -0.04, 0.16), (0.18, 0.13, 0.12), coat.Skin, 0.75))
            .Nostrils((0.4, 0.1, 1), 12, 0x8C3450)
            .Ears(Anatomy, (0.17, 0.15, 0.06), (5, -20, 34), coat.Trim, coat.Skin.Darker(0.15f), 1.5))
        .On(Joint.Tail, tail => tail.Tube(Curl, 0.02, coat.Skin, 0.014));
}
