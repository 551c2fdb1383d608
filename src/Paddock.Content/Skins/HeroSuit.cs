/*
 * Builds the superhero costume as one mesh bound to the animal's own skeleton, so that it bends
 * with the same joints. For hands each piece to a joint: the mask to the head, the cape to the
 * body and the boots to the legs. The pieces are measured from the species' Anatomy, so one recipe
 * fits differently built animals, and ColorOf picks the main colour that they share.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Skins;

/// <summary>Mask, cape and boots in one mesh on the animal's skeleton. The cape is short, so that the coat still shows.</summary>
internal static class HeroSuit
{
    private static readonly Color Gold = 0xFFD53A;

    /// <summary>
    /// Hind legs get boots whatever the gait, fore legs only when it is Gallop.
    /// </summary>
    public static Mesh For(Species species, double detail)
    {
        var anatomy = species.Anatomy;
        var color = ColorOf(species.Type);
        return new Model(species.Skeleton, detail)
            .OnHead(anatomy, head => Mask(head, anatomy, color))
            .On(Joint.Body, body => Cape(body, anatomy, color))
            .OnPair(Joint.RightHind, Joint.LeftHind, side => Boot(side, anatomy.Hip, anatomy.Gait, color))
            .With(anatomy.Gait == Gait.Gallop
                ? suit => suit.OnPair(Joint.RightFore, Joint.LeftFore, side => Boot(side, anatomy.Shoulder, anatomy.Gait, color))
                : null)
            .Build();
    }

    /// <summary>
    /// A type that is not listed takes the last colour instead of throwing.
    /// </summary>
    private static Color ColorOf(AnimalType type) => type switch
    {
        AnimalType.Cow => 0xF0383E,
        AnimalType.Horse => 0x8E52EC,
        AnimalType.Pig => 0x2C8CF0,
        AnimalType.Sheep => 0x20B468,
        AnimalType.Chicken => 0x14B4CC,
        _ => 0xF03C8C,
    };

    /// <summary>
    /// The mould is 0.006 larger than the head, about 0.003 on each side, which keeps the cloth
    /// from coinciding with the skin. A side of -1 or 1 mirrors the eye's x.
    /// </summary>
    private static void Mask(Model head, Anatomy anatomy, Color color) => head
        .Mould(0, anatomy.HeadSize.Value + new Vector3(0.006f), anatomy.HeadRound)
        .Each([-1, 1], (half, side) => half.Spot(anatomy.Eye * new Vector3(side, 1.1f, 1), 33, 29, color))
        .Band((0, 1, 0), 66, 82, color)
        .Upon((0, 0.3, -1), knot => knot.Mirrored(end => end.Blob((0.045, 0, 0.025), (0.11, 0.05, 0.03), color, 1.2, (0, -30, 25))));

    private static void Cape(Model body, Anatomy anatomy, Color color)
    {
        // The cape starts 0.005 below the top of the back, so that no gap shows, and a fifth of
        // the body's length ahead of its middle.
        Vector3 size = anatomy.BodySize, back = anatomy.Body + new Vector3(0, size.Y / 2 - 0.005f, size.Z * 0.2f);
        // The cap of 0.28 takes over once the body is longer than about 0.467; a body of 0.4 gets
        // a cape of 0.24.
        double length = Math.Min(0.28, size.Z * 0.6), width = size.X * 0.5;
        body.At(back, (-2, 0, 0), cape => cape
            .At(0, (-90, 0, 0), (1, 1, 0.3), cloth => cloth.Cone(0, width * 0.45, length, color, top: width))
            .Row(3, (-width * 0.64, 0, -length), (width * 0.64, 0, -length), fold => fold.Blob(0, (width * 0.75, 0.085, 0.1), color))
            .Prism((0, width * 0.27, -length * 0.68), Outline.Star(0.065), 0.02, Gold, (96, 0, 0)));
    }

    /// <summary>
    /// A waddling foot gets a flatter, longer shoe set further forward than the hoof's.
    /// </summary>
    private static void Boot(Model side, Vector3 leg, Gait gait, Color color) => side.With(gait == Gait.Waddle
        ? foot => foot.Blob((leg.X + 0.01, 0.035, leg.Z + 0.06), (0.135, 0.085, 0.19), color, 0.6)
        : hoof => hoof.Blob((leg.X, 0.04, leg.Z + 0.008), (0.155, 0.12, 0.165), color, 0.6));
}
