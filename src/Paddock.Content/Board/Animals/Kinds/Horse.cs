/*
 * Describes the horse: its measurements, four coats and the shapes peculiar to it, a neck, a mane
 * in several pieces and a saddle cloth. The overridden Shape picks a Coat for the sub-type, and
 * the private overload builds the model from it with the shared trunk, legs and face.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Board.Animals.BodyParts;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Horse() : Species(AnimalType.Horse, new()
{
    Gait = Gait.Gallop,
    Length = 0.92f,
    Body = (0, 0.28, -0.1),
    BodySize = (0.38, 0.3, 0.57),
    BodyRound = 0.82,
    Head = (0, 0.46, 0.2),
    HeadSize = (0.35, 0.32, 0.32),
    HeadRound = 0.9,
    ChinUp = 10,
    Eye = (0.58, 0.42, 0.72),
    EyeSize = 0.11,
    Ear = (0.11, 0.115, -0.05),
    Tail = (0, 0.36, -0.35),
    Shoulder = (0.115, 0.2, 0.06),
    Hip = (0.115, 0.2, -0.26),
})
{
    // Directions on the trunk, all toward the rear, which keeps them behind the saddle cloth.
    private static readonly Xyz[] Dapples = [(0.35, 0.8, -0.75), (-0.45, 0.7, -0.8), (0.9, 0.2, -0.75), (-0.9, 0.1, -0.7), (0.3, 0.3, -1)];

    // Accent is the colour of the saddle cloth. The last arm covers the remaining sub-types.
    protected override Model Shape(Model model, AnimalSubType coat) => Shape(model, coat switch
    {
        AnimalSubType.Light => new Coat(Snow, 0xFFC53E, 0xFFD0C4) { Accent = 0xFF6FA8 },
        AnimalSubType.Black => new Coat(0x5E4644, 0xF2ECE4, 0xC4A8A0) { Accent = 0xF0443E },
        AnimalSubType.Brown => new Coat(0xD27C34, 0x5A3020, 0xFFE2C0)
        {
            Accent = 0x24B5B0,
            FaceMarks = face => face.Spot((0, 0.45, 1), 12, 32, Snow),
        },
        _ => new Coat(0x9CB4E4, 0x343A66, 0xEFF0FA)
        {
            Accent = 0xFFD23E,
            BodyMarks = body => body.Each(Dapples, (back, toward) => back.Spot(toward, 10, 12, Snow)),
        },
    });

    // The cloth is a spot on the trunk, so it must come before the neck and mane add shapes of
    // their own. Neck and lower mane belong to the body, while forelock and upper mane follow the
    // head. The neck ends at (0, 0.46, 0.18), inside the head centred at z 0.2, so no gap opens
    // when the head turns. Ears grow along +x, and the turn of 58 degrees about z raises them.
    private Model Shape(Model model, Coat coat) => model
        .Trunk(Anatomy, coat, body => body
            .Spot((0, 1, 0), 76, 21, coat.Accent)
            .Rod((0, 0.3, 0.08), (0, 0.46, 0.18), 0.115, coat.Fur, 0.095)
            .Blob((0, 0.44, 0.02), (0.11, 0.17, 0.15), coat.Trim, turn: (25, 0, 0)))
        .Legs(Anatomy, 0.052, new Paint(coat.Skin, coat.Fur), Hoof)
        .Face(Anatomy, coat, face => face
            .Blob((0, -0.06, 0.16), (0.24, 0.19, 0.22), coat.Skin, 0.85)
            .Nostrils((0.42, 0.5, 0.85), 10, coat.Skin.Darker(0.8f))
            .Smile((0, -0.15, 1), 0.085)
            .Blob((0.01, 0.15, 0.035), (0.12, 0.1, 0.19), coat.Trim, turn: (15, 12, 0))
            .Blob((0, 0.09, -0.11), (0.12, 0.2, 0.17), coat.Trim, turn: (30, 0, 0))
            .Ears(Anatomy, (0.15, 0.1, 0.06), (0, 0, 58), coat.Fur, Blush, 1.25))
        .On(Joint.Tail, tail => tail.Blob((0, 0.29, -0.41), (0.14, 0.29, 0.14), coat.Trim, 1.15, (22, 0, 0)));
}
