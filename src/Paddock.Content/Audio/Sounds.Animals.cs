/*
 * Builds the animal voices, the cart and the bees. A voice starts as a Call, whose pitch and
 * resonance curves are rendered to normalised samples; these are laid on a Tape at chosen times,
 * and Dry masters the result to a peak. Voices that repeat a syllable use a helper that takes the
 * pitch, so one shape serves several notes. CallOf maps an animal type to its clip and falls back
 * to Cart for any type without an arm.
 */
using Paddock.Content.Audio.Synthesis;
using Paddock.Game.Board.Model;
using static Paddock.Content.Audio.Synthesis.Foley;
using static Paddock.Content.Audio.Synthesis.Instruments;

namespace Paddock.Content.Audio;

// The voices of the farm: small, round and a little higher than life.
public static partial class Sounds
{
    public static AudioClip Cow { get; } = Dry(SOFT, tape => tape.Add(new Call(0.7f,
        Pitch: new((0, 135), (0.35f, 178), (0.7f, 170), (1, 128)),
        Jaw: new((0, 220), (0.2f, 260), (0.45f, 520), (1, 330)),
        Tongue: new((0, 600), (0.45f, 950), (1, 700)))
    { Attack = 0.1f }.Render()));

    /// <summary>
    /// The first two clucks are held at 0.7 so that the third, longer and higher, stands out. The
    /// second ends at 0.19 s, which leaves a short gap before 0.25 s.
    /// </summary>
    public static AudioClip Chicken { get; } = Dry(SOFT, tape => tape
        .Add(Cluck(0.07f, 430), gain: 0.7f)
        .Add(Cluck(0.07f, 460), at: 0.12f, gain: 0.7f)
        .Add(Cluck(0.2f, 680), at: 0.25f));

    public static AudioClip Duck { get; } = Dry(CLEAR, tape => tape.Add(Quack(290)).Add(Quack(265), at: 0.19f, gain: 0.8f));

    /// <summary>
    /// Call moves loudness by five times the tremble, so a depth of 0.09 swings the pitch by 9% and
    /// the volume by 45%, twelve times a second.
    /// </summary>
    public static AudioClip Horse { get; } = Dry(SOFT, tape => tape.Add(new Call(0.7f,
        Pitch: new((0, 520), (0.15f, 860), (0.5f, 640), (1, 340)),
        Jaw: new((0, 700), (0.2f, 950), (1, 600)),
        Tongue: new((0, 2200), (1, 1400)))
    { Tremble = (12, 0.09f), Attack = 0.05f }.Render()));

    public static AudioClip Pig { get; } = Dry(CLEAR, tape => tape.Add(Oink(150)).Add(Oink(175), at: 0.2f));

    /// <summary>
    /// Fluttering dips the finished bleat to 0.6 of its level at the same 11 Hz as the tremble, so
    /// the two are heard as one wobble; change both rates together.
    /// </summary>
    public static AudioClip Sheep { get; } = Dry(CLEAR, tape => tape.Add(new Call(0.58f,
        Pitch: new((0, 290), (0.2f, 350), (1, 305)),
        Jaw: new((0, 320), (0.12f, 780), (1, 720)),
        Tongue: new((0, 1100), (0.12f, 1850), (1, 1700)))
    { Tremble = (11, 0.04f), Brightness = 1.4f }.Render().Fluttering(11, 0.4f)));

    public static AudioClip Cart { get; } = Dry(SOFT, tape => tape
        .Add(Noise(0.5f, 220, 320, attack: 0.3f).Fluttering(18, 0.7f), gain: 0.5f)
        .Play(WoodBlock, "G4 D5 A4 E5 G4 C5 A4 D5", step: 0.055f));

    public static AudioClip Bees { get; } = Dry(SOFT, tape => tape.Add(Buzz(215)).Add(Buzz(248), at: 0.1f).Add(Buzz(192), at: 0.22f));

    /// <summary>What an animal of a kind says; a cart rattles.</summary>
    public static AudioClip CallOf(AnimalType type) => type switch
    {
        AnimalType.Cow => Cow,
        AnimalType.Chicken => Chicken,
        AnimalType.Duck => Duck,
        AnimalType.Horse => Horse,
        AnimalType.Pig => Pig,
        AnimalType.Sheep => Sheep,
        _ => Cart,
    };

    /// <summary>
    /// The default attack of 0.02 s would take up over a quarter of a 0.07 s cluck and blunt it.
    /// </summary>
    private static float[] Cluck(float seconds, float hertz) => new Call(seconds,
        Pitch: new((0, hertz * 0.7f), (0.25f, hertz), (1, hertz * 0.85f)),
        Jaw: new((0, 450), (0.3f, 850), (1, 600)),
        Tongue: Curve.Line(1200, 1600))
    { Attack = 0.006f }.Render();

    private static float[] Quack(float hertz) => new Call(0.15f,
        Pitch: new((0, hertz * 0.9f), (0.3f, hertz), (1, hertz * 0.78f)),
        Jaw: new((0, 550), (0.35f, 1150), (1, 900)),
        Tongue: new((0, 1200), (0.35f, 2300), (1, 2000)))
    { Attack = 0.01f, Brightness = 1.6f }.Render();

    /// <summary>
    /// The given pitch is where the grunt ends, not its top: 150 starts at 105, climbs to 210 and
    /// falls back.
    /// </summary>
    private static float[] Oink(float hertz) => new Call(0.16f,
        Pitch: new((0, hertz * 0.7f), (0.6f, hertz * 1.4f), (1, hertz)),
        Jaw: new((0, 560), (1, 340)),
        Tongue: new((0, 850), (0.8f, 2100), (1, 2000)))
    { Tremble = (42, 0.12f), Brightness = 1.5f }.Render();

    private static float[] Buzz(float hertz) => new Call(0.8f,
        Pitch: new((0, hertz), (0.4f, hertz * 1.15f), (1, hertz * 0.92f)),
        Jaw: Curve.Constant(600),
        Tongue: new((0, 1600), (0.5f, 2400), (1, 1600)))
    { Tremble = (8, 0.02f), Attack = 0.2f, Brightness = 2 }.Render();
}
