/*
 * Records the effects of play on the board, from bumps and gates to winning and losing. Each clip
 * layers synthesised sounds, placed with Add, and notes, placed with Play, on one Tape; Dry or
 * Roomy then masters it to a peak level, Roomy after adding reverberation. Layers are held
 * together only by their at and step values, in seconds, so changing one timing can pull a clip
 * apart.
 */
using static Paddock.Content.Audio.Synthesis.Foley;
using static Paddock.Content.Audio.Synthesis.Instruments;

namespace Paddock.Content.Audio;

// The board, the stable, the boosters and the end of a level.
public static partial class Sounds
{
    public static AudioClip Bump { get; } = Dry(CLEAR, tape => tape
        .Add(Blip(0.16f, 260, 95))
        .Play(WoodBlock, "G4", gain: 0.5f)
        .Add(Whistle(0.24f, new((0, 250), (0.3f, 420), (1, 330))).Fluttering(22, 0.7f), at: 0.03f, gain: 0.3f));

    public static AudioClip Refuse { get; } = Dry(FAINT, tape => tape
        .Add(Whistle(0.1f, new((0, 370), (1, 400))))
        .Add(Whistle(0.15f, new((0, 330), (1, 280))), at: 0.13f));

    public static AudioClip Hop { get; } = Dry(FAINT, tape => tape.Add(Whistle(0.13f, new((0, 300), (0.3f, 380), (1, 760)))));
    public static AudioClip StableArrive { get; } = Dry(SOFT, tape => tape.Add(Blip(0.09f, 300, 180), gain: 0.7f).Play(Marimba, "G5"));

    /// <summary>
    /// The bell enters at 0.11 s, together with the third marimba note at 2 * 0.055 s.
    /// </summary>
    public static AudioClip Pair { get; } = Roomy(CLEAR, tape => tape
        .Add(Blip(0.07f, 420, 1000))
        .Play(Marimba, "E5 G5 C6", step: 0.055f)
        .Play(Bell, "E6", at: 0.11f, gain: 0.35f));

    /// <summary>
    /// Good, Nice and Perfect open with the same notes and each goes further than the last, so the
    /// praise is heard to grow; change the opening in all three.
    /// </summary>
    public static AudioClip Good { get; } = Roomy(SOFT, tape => tape.Play(Bell, "G5 C6"));
    public static AudioClip Nice { get; } = Roomy(SOFT, tape => tape.Play(Bell, "G5 C6 E6"));

    public static AudioClip Perfect { get; } = Roomy(CLEAR, tape => tape
        .Play(Bell, "G5 C6 E6 G6 E6+C7")
        .Play(Pluck, "C4+G4+E5", gain: 0.3f));

    /// <summary>
    /// Both chords are tritones, six semitones wide, and the second does not resolve the first,
    /// which keeps up the tension.
    /// </summary>
    public static AudioClip Danger { get; } = Roomy(CLEAR, tape => tape.Play(Marimba, "F4+B4 F4+B4 . E4+Bb4", step: 0.11f));

    /// <summary>
    /// A flutter depth of 1 takes the whistle down to silence 55 times a second, which roughens it
    /// into a creak; the knocks come as it ends.
    /// </summary>
    public static AudioClip Gate { get; } = Dry(SOFT, tape => tape
        .Add(Whistle(0.22f, new((0, 380), (0.6f, 560), (1, 520))).Fluttering(55, 1), gain: 0.5f)
        .Play(WoodBlock, "E4 A4", step: 0.05f, at: 0.2f));

    public static AudioClip FloorButton { get; } = Dry(SOFT, tape => tape
        .Play(WoodBlock, "C6 G4", step: 0.06f)
        .Add(Blip(0.12f, 240, 150), 0.06f));

    public static AudioClip Fence { get; } = Dry(SOFT, tape => tape
        .Add(Noise(0.28f, 900, 400, attack: 0.3f), gain: 0.3f)
        .Play(WoodBlock, "E5 D5 C5 A4 G4 C4", step: 0.045f));

    public static AudioClip Hint { get; } = Roomy(CLEAR, tape => tape.Play(Bell, "C5 G5 D6 E6 G6", step: 0.07f));
    public static AudioClip Sparkle { get; } = Roomy(FAINT, tape => tape.Play(Bell, "G6 C7 A6 E7 D7 G7", step: 0.045f));

    public static AudioClip Tornado { get; } = Dry(CLEAR, tape => tape
        .Add(Noise(1.9f, new((0, 250), (0.3f, 800), (0.45f, 600), (0.65f, 1100), (1, 350)), attack: 0.4f, resonance: 5).Fluttering(7, 0.5f))
        .Add(Noise(1.8f, 160, 300, attack: 0.4f), gain: 0.6f));

    public static AudioClip Revive { get; } = Roomy(CLEAR, tape => tape
        .Play(Pluck, "C4 E4 G4 A4 C5 D5 E5 G5 A5", step: 0.05f)
        .Play(Bell, "C6+G6", at: 0.46f, gain: 0.7f));

    public static AudioClip AddCell { get; } = Roomy(CLEAR, tape => tape
        .Play(WoodBlock, "C5 E5", step: 0.09f)
        .Play(Marimba, "G5+C6", at: 0.2f, gain: 0.6f));

    /// <summary>
    /// The four layers that share a step reach the C chord together on their seventh token, at 6 *
    /// 0.11 = 0.66 s, and the bell follows at 0.78 s. A different step in one of them would break
    /// that landing.
    /// </summary>
    public static AudioClip Win { get; } = Roomy(PROUD, tape => tape
        .Play(Marimba, "G4 C5 E5 G5 . E5 G5+C6", step: 0.11f)
        .Play(Flute, ". . . G5 - E5 C6 - - - - -", step: 0.11f, gain: 0.55f)
        .Play(Pluck, "C4+E4 . . B3+D4+G4 . . C4+E4+G4 - - -", step: 0.11f, gain: 0.35f)
        .Play(Bass, "C3 - . G2 - . C3 - - - - -", step: 0.11f, gain: 0.6f)
        .Play(Bell, "E6 G6 C7", at: 0.78f, gain: 0.3f));

    public static AudioClip Confetti { get; } = Roomy(SOFT, tape => tape
        .Add(Blip(0.07f, 240, 700))
        .Add(Noise(0.07f, 1800, 900))
        .Add(Noise(0.6f, 4200, 2600, attack: 0.1f).Fluttering(26, 0.8f), at: 0.03f, gain: 0.3f));

    /// <summary>
    /// Flute and pluck meet on A at the fourth token, 0.6 s in, after the G# has led there.
    /// </summary>
    public static AudioClip Lose { get; } = Roomy(CLEAR, tape => tape
        .Play(Flute, "E5 D5 B4 A4 - -", step: 0.2f, gain: 0.7f)
        .Play(Pluck, "A3+C4 . G#3+E4 A2+A3+C4 -", step: 0.2f, gain: 0.4f));
}
