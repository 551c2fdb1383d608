/*
 * Describes the chicken: its measurements, four coats and the shapes peculiar to it, namely beak,
 * comb, wattle and fanned tail. The overridden Shape turns the sub-type into a Coat and passes it
 * to the private overload, which builds the model from it.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Board.Animals.BodyParts;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Chicken() : Species(AnimalType.Chicken, new()
{
    Gait = Gait.Waddle,
    Length = 0.44f,
    Body = (0, 0.19, -0.025),
    BodySize = (0.35, 0.29, 0.35),
    Head = (0, 0.35, 0.06),
    HeadSize = (0.28, 0.26, 0.26),
    Eye = (0.55, 0.25, 0.8),
    EyeSize = 0.098,
    Tail = (0, 0.24, -0.15),
    Shoulder = (0.15, 0.25, 0.03),
    Hip = (0.07, 0.09, 0),
})
{
    private static readonly Color Comb = 0xF53B3B;
    private static readonly Color Beak = 0xFFB524;

    // Directions on the trunk, not positions: three mirrored pairs and one at the rear.
    private static readonly Xyz[] Speckles =
        [(0.45, 0.8, -0.45), (-0.45, 0.8, -0.45), (0.55, 0.3, -0.8), (-0.55, 0.3, -0.8), (0.4, 0, 1), (-0.4, 0, 1), (0, -0.1, -1)];

    // The last arm takes any sub-type not named above it. Without a Hood the head has the colour
    // of the fur.
    protected override Model Shape(Model model, AnimalSubType coat) => Shape(model, coat switch
    {
        AnimalSubType.Light => new Coat(Snow, 0xFFF0D6, Beak) { Accent = 0xFFE0A8 },
        AnimalSubType.Black => new Coat(0x2A666C, 0x1E4A54, Beak) { Accent = 0x3CDCC4 },
        AnimalSubType.Brown => new Coat(0xD8702C, 0xA04820, Beak) { Hood = 0xF0963A, Accent = 0x6A3018 },
        _ => new Coat(0x6C84C8, 0x3E4A88, Beak)
        {
            Hood = 0xA4BAF0,
            Accent = Snow,
            BodyMarks = body => body.Each(Speckles, (back, toward) => back.Spot(toward, 10, 10, Snow)),
        },
    });

    // The beak is a cone along y, tipped by 95 degrees to point forward and slightly down. The
    // comb's lobes are turned about the head's centre at a distance of 0.14, so a lean of 36 puts
    // one at about y 0.113, z 0.082. The tail feathers fan out the same way from the tail's joint
    // position.
    private Model Shape(Model model, Coat coat) => model
        .Trunk(Anatomy, coat)
        .Wings(Anatomy, coat.Trim, coat.Accent)
        .Feet(Anatomy, 0.08, Beak)
        .Face(Anatomy, coat, face => face
            .Cone((0, -0.015, 0.11), 0.048, 0.1, coat.Skin, 0.006, (95, 0, 0))
            .Blob((0, -0.08, 0.12), (0.055, 0.08, 0.05), Comb)
            .Each([-32, 2, 36], (comb, lean) => comb.At(0, (lean, 0, 0), lobe => lobe.Blob((0, 0.14, 0), (0.075, 0.125, 0.095), Comb))))
        .On(Joint.Tail, tail => tail.Each([-36, 0, 36], (fan, lean) => fan.At(Anatomy.Tail, (-32, 0, lean), feather => feather
            .Blob((0, 0.07, 0), (0.095, 0.2, 0.07), new Paint(coat.Trim, coat.Accent)))));
}
