/*
 * Models the party hats as recipes that draw onto a Model, without building a mesh themselves. For
 * maps an animal type to its recipe, and the caller places, scales and builds the result. Since a
 * hat knows nothing of the head beneath it, its measures must keep to an origin at the crown of
 * the head, with +y up and +z to the front. Flower is a smaller recipe of the same kind, which the
 * horn and the wreath reuse.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Skins;

/// <summary>Hats for a birthday. Each stands on the origin and fits a head 0.35 wide.</summary>
internal static class PartyHats
{
    private static readonly Color Gold = 0xFFCB2E;
    private static readonly Color Berry = 0xFF4F94;
    private static readonly Color Sky = 0x38B6F5;
    private static readonly Color Violet = 0x9A5CF0;

    /// <summary>
    /// PaperCone needs a lambda because it also takes colours. A type without an arm of its own
    /// gets the propeller cap.
    /// </summary>
    public static Action<Model> For(AnimalType type) => type switch
    {
        AnimalType.Cow => hat => PaperCone(hat, Violet, Gold),
        AnimalType.Horse => UnicornHorn,
        AnimalType.Pig => Crown,
        AnimalType.Sheep => Wreath,
        AnimalType.Chicken => Bow,
        _ => PropellerCap,
    };

    /// <summary>
    /// Each band ends as wide as the next begins: band 0 narrows from 0.11 to 0.084, and band 1
    /// starts at 0.11 - 0.026 = 0.084. Change the taper and the top radius together, or steps
    /// appear.
    /// </summary>
    private static void PaperCone(Model hat, Color paper, Color stripe) => hat.At(0, (0, 0, -8), cone => cone
        .Each([0, 1, 2, 3], (band, i) =>
            band.Cone((0, i * 0.06, 0), 0.11 - i * 0.026, 0.06, i % 2 == 0 ? paper : stripe, top: 0.084 - i * 0.026))
        .Torus((0, 0.01, 0), 0.105, 0.04, Color.White)
        .Blob((0, 0.25, 0), 0.075, Berry));

    /// <summary>
    /// Here the coils are meant not to meet flush: the first ends at 0.048 and the second starts at
    /// 0.053, which leaves a ridge. Each is 0.066 tall on a step of 0.062, so they overlap and show
    /// no gap.
    /// </summary>
    private static void UnicornHorn(Model hat) => hat.At((0, 0, 0.07), (28, 0, 0), horn => horn
        .Each(new[] { Berry, Gold, Sky, Violet }.Index(), (coil, it) =>
            coil.Cone((0, it.Index * 0.062, 0), 0.068 - it.Index * 0.015, 0.066, it.Item, top: 0.048 - it.Index * 0.015))
        .Mirrored(side => side.At((0.085, 0.01, 0), (-20, 30, 0), Flower(Color.White))));

    /// <summary>
    /// The points lean out by 12 degrees, which carries a tip 0.085 high to about 0.083 up and
    /// 0.018 out. That is why the white ball sits at (0, 0.15, 0.018); move it whenever the tilt or
    /// the gable's height changes.
    /// </summary>
    private static void Crown(Model hat) => hat.At(0, (0, 0, 8), crown => crown
        .Cone((0, -0.01, 0), 0.095, 0.08, Paint.Shaded(Gold), top: 0.11)
        .Blob((0, 0.075, 0), (0.17, 0.1, 0.17), 0xE8384C)
        .Ring(5, 0.1, point => point
            .Prism((0, 0.065, 0), Outline.Gable(0.11, 0.085), 0.02, Gold, (12, 0, 0))
            .Blob((0, 0.15, 0.018), 0.038, Color.White)
            .Blob((0, 0.035, 0.005), (0.04, 0.04, 0.025), Sky)));

    /// <summary>
    /// The count must stay even for the two colours to alternate all the way round.
    /// </summary>
    private static void Wreath(Model hat) => hat
        .Torus((0, -0.01, 0), 0.135, 0.045, 0x4CB848)
        .Ring(6, 0.14, (stem, i) => stem.At((0, 0.015, 0), (-50, 0, 0), Flower(i % 2 == 0 ? Berry : Sky)));

    private static void Bow(Model hat) => hat.At((0, 0.05, 0.06), (-20, 0, 10), bow => bow
        .Blob(0, 0.085, Violet.Darker(0.2f))
        .Mirrored(side => side
            .Blob((0.11, 0.015, 0), (0.19, 0.16, 0.08), Violet, 0.8, (0, 0, 14))
            .Each<Xyz>([(0.3, 0.35, 1), (-0.3, -0.1, 1), (0.5, -0.4, 1)], (dots, toward) => dots.Spot(toward, 11, 12, Color.White))));

    private static void PropellerCap(Model hat) => hat
        .Blob((0, -0.01, 0), (0.27, 0.19, 0.27), Sky)
        .Band((1, 0, 0), 68, 112, 0xF5433C)
        .Blob((0, -0.015, 0.13), (0.2, 0.03, 0.15), 0xF5433C)
        .Rod((0, 0.07, 0), (0, 0.14, 0), 0.014, Color.White)
        .At((0, 0.14, 0), (0, 25, 0), rotor => rotor
            .Ring(2, 0.075, (blade, i) => blade.Blob(0, (0.065, 0.02, 0.15), i == 0 ? Berry : 0x54C848)));

    /// <summary>
    /// The petals are laid out flat and then turned by 90 degrees, so the flower faces +z and
    /// callers aim it by turning that axis.
    /// </summary>
    private static Action<Model> Flower(Color petals) => flower => flower
        .At(0, (90, 0, 0), face => face.Ring(5, 0.032, petal => petal.Disc((0, 0.016, 0), 0.027, petals)))
        .Blob((0, 0, 0.015), 0.036, Gold);
}
