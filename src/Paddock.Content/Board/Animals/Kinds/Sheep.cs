/*
 * Models the sheep out of overlapping blobs placed on a fixed set of body measures. The Shape that
 * Species calls picks the colours and the horns for a coat, then the private Shape adds the parts
 * joint by joint: body, legs, face, tail.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Board.Animals.BodyParts;

namespace Paddock.Content.Board.Animals.Kinds;

internal sealed class Sheep() : Species(AnimalType.Sheep, new()
{
    Gait = Gait.Gallop,
    Length = 0.68f,
    Body = (0, 0.26, -0.075),
    BodySize = (0.42, 0.34, 0.5),
    Head = (0, 0.35, 0.19),
    HeadSize = (0.31, 0.3, 0.29),
    HeadRound = 0.92,
    ChinUp = 22,
    Eye = (0.48, 0.2, 0.85),
    EyeSize = 0.105,
    Ear = (0.14, 0.03, -0.02),
    Tail = (0, 0.29, -0.3),
    Shoulder = (0.1, 0.16, 0.05),
    Hip = (0.1, 0.16, -0.19),
})
{
    // Centres of the wool blobs. Entries 0 and 5 lie on the midline and the others form left and
    // right pairs. TrimmedCurls refers to them by position, so reordering this list moves the
    // patches.
    private static readonly Xyz[] Curls =
    [
        (0, 0.35, -0.02), (0.12, 0.31, 0.03), (-0.12, 0.31, 0.03), (0.085, 0.34, -0.13), (-0.085, 0.34, -0.13), (0, 0.31, -0.23),
        (0.135, 0.22, -0.08), (-0.135, 0.22, -0.08), (0.105, 0.23, -0.22), (-0.105, 0.23, -0.22), (0.11, 0.2, 0.06), (-0.11, 0.2, 0.06),
    ];

    // Takes one curl from each mirrored pair, so the patches in the trim colour fall unevenly over
    // the two flanks.
    private static readonly int[] TrimmedCurls = [1, 4, 6, 9, 11];

    // The path of one horn, on the side of positive x; Mirrored supplies the other.
    private static readonly Xyz[] RamsHorn =
        [(0.08, 0.11, -0.01), (0.16, 0.13, -0.05), (0.205, 0.06, -0.08), (0.2, -0.03, -0.03), (0.2, 0.01, 0.04)];

    // Only the brown coat has horns. A coat without an arm of its own gets the last one instead of
    // failing.
    protected override Model Shape(Model model, AnimalSubType coat) => Shape(model, hasHorns: coat == AnimalSubType.Brown, coat switch
    {
        AnimalSubType.Light => new Coat(Snow, Snow, 0xFFCFAE),
        AnimalSubType.Black => new Coat(0x5C5E64, 0x6C6E74, 0xF6E4D2),
        AnimalSubType.Brown => new Coat(0xD8A868, 0xC49250, 0xFFEED6),
        _ => new Coat(Snow, Charcoal, 0x645E80),
    });

    // The core is 0.78 of the body's size and darker than the fur, so it lies low between the
    // curls. Horns replace the ears; a head never gets both.
    private Model Shape(Model model, bool hasHorns, Coat coat) => model
        .On(Joint.Body, body => body
            .Detail(0.6, core => core.Blob(Anatomy.Body, Anatomy.BodySize.Value * 0.78f, coat.Fur.Darker(0.2f)))
            .Each(Curls.Index(), (wool, curl) =>
                wool.Blob(curl.Item, 0.19, Paint.Shaded(TrimmedCurls.Contains(curl.Index) ? coat.Trim : coat.Fur, 0.12f))))
        .Legs(Anatomy, 0.04, coat.Skin, Hoof)
        .Face(Anatomy, coat with { Hood = coat.Skin }, face => face
            .Smile((0, -0.55, 0.85), 0.06)
            .Blob((0, -0.035, 0.14), (0.06, 0.04, 0.04), 0xF2708E)
            .Blob((0, 0.145, 0.02), (0.16, 0.13, 0.16), coat.Fur)
            .Mirrored(side => side.Blob((0.075, 0.115, -0.03), 0.125, coat.Fur))
            .With(hasHorns
                ? head => head.Mirrored(side => side.Tube(RamsHorn, 0.05, 0x8A5A3C, 0.022))
                : head => head.Ears(Anatomy, (0.14, 0.08, 0.045), (-30, 0, -18), coat.Skin, Blush)))
        .On(Joint.Tail, tail => tail.Blob((0, 0.28, -0.33), 0.1, coat.Fur));
}
