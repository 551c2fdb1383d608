/*
 * Describes the duck: its measurements, four coats and the shapes peculiar to it, a flat bill, a
 * tuft and an upturned tail. The overridden Shape turns the sub-type into a Coat, and the private
 * overload builds the model from that coat and the shared bird parts.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Board.Animals.BodyParts;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Duck() : Species(AnimalType.Duck, new()
{
    Gait = Gait.Waddle,
    Length = 0.44f,
    Body = (0, 0.16, -0.035),
    BodySize = (0.34, 0.25, 0.37),
    Head = (0, 0.35, 0.045),
    HeadSize = (0.29, 0.27, 0.27),
    ChinUp = 16,
    Eye = (0.55, 0.32, 0.78),
    EyeSize = 0.098,
    Tail = (0, 0.19, -0.16),
    Shoulder = (0.15, 0.22, 0.03),
    Hip = (0.075, 0.08, 0.01),
})
{
    private static readonly Color Bill = 0xFF8420;

    // The brown coat's neck ring is a body mark, so it stays with the trunk when the head turns.
    // The last arm covers the remaining sub-types; its cap is a face mark and follows the head.
    protected override Model Shape(Model model, AnimalSubType coat) => Shape(model, coat switch
    {
        AnimalSubType.Light => new Coat(0xFFDF3E, 0xFFC526, Bill) { Accent = 0xFFF0A0 },
        AnimalSubType.Black => new Coat(0x3C48A4, 0x2A3078, Bill) { Accent = 0x7CD0FF },
        AnimalSubType.Brown => new Coat(0xB47E50, 0x7C5234, 0xFFC42E)
        {
            Hood = 0x1CA866,
            Accent = 0x3A78E8,
            BodyMarks = body => body.Cylinder((0, 0.235, 0.035), 0.13, 0.035, Snow, turn: (12, 0, 0)),
        },
        _ => new Coat(Snow, 0x423C56, Bill)
        {
            Accent = 0x423C56,
            FaceMarks = face => face.Spot((0, 1, -0.45), 44, 52, 0x423C56),
        },
    });

    // A darker, smaller blob under the bill serves as its lower half. The tuft takes the hood's
    // colour if there is one, to match the head, and otherwise the trim. Its lean also shifts it:
    // -25 gives x 0.025 and 15 gives -0.015.
    private Model Shape(Model model, Coat coat) => model
        .Trunk(Anatomy, coat)
        .Wings(Anatomy, coat.Trim, coat.Accent)
        .Feet(Anatomy, 0.11, Bill)
        .Face(Anatomy, coat, face => face
            .Detail(1.3, bill => bill.Blob((0, -0.03, 0.15), (0.18, 0.06, 0.17), coat.Skin, 0.85))
            .Blob((0, -0.062, 0.13), (0.14, 0.04, 0.14), coat.Skin.Darker(0.3f))
            .Each([-25, 15], (tuft, lean) =>
                tuft.Blob((lean * -0.001, 0.15, 0), (0.035, 0.08, 0.04), coat.Hood ?? coat.Trim, turn: (0, 0, lean))))
        .On(Joint.Tail, tail => tail.Blob((0, 0.225, -0.19), (0.16, 0.09, 0.18), coat.Fur, 1.3, (42, 0, 0)));
}
