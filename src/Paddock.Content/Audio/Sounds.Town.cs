/*
 * Records the effects for building, buying and opening chests. Each clip layers notes and
 * synthesised sounds on a Tape, which Dry or Roomy masters to a peak level. Layers meet only
 * because their at and step values agree, so these have to change together.
 */
using static Paddock.Content.Audio.Synthesis.Foley;
using static Paddock.Content.Audio.Synthesis.Instruments;

namespace Paddock.Content.Audio;

// Building, buying and being rewarded.
public static partial class Sounds
{
    public static AudioClip Crown { get; } = Dry(SOFT, tape => tape.Play(Bell, "G6 C7", step: 0.055f).Play(WoodBlock, "G6", gain: 0.3f));

    public static AudioClip Purchase { get; } = Roomy(CLEAR, tape => tape
        .Play(WoodBlock, "G5 C5", step: 0.05f)
        .Play(Bell, "C6+E6 E6+G6", step: 0.09f, at: 0.1f, gain: 0.5f));

    /// <summary>Three knocks.</summary>
    public static AudioClip Hammer { get; } = Roomy(PROUD, tape => tape.Play(WoodBlock, "A4+E6 . A4+E6 . C5+F6", step: 0.1f));

    /// <summary>
    /// Marimba and pluck both reach the C chord on their sixth token, at 5 * 0.09 = 0.45 s, and the
    /// bell joins one step later at 0.54 s.
    /// </summary>
    public static AudioClip Built { get; } = Roomy(PROUD, tape => tape
        .Add(Noise(0.3f, 700, 300), gain: 0.5f)
        .Play(Marimba, "C5 F5 A5 G5 . E5+C6", step: 0.09f)
        .Play(Pluck, "F3+A3+C4 . . G3+B3+D4 . C4+E4+G4 - -", step: 0.09f, gain: 0.35f)
        .Play(Bell, "E6 G6", at: 0.54f, gain: 0.35f));

    public static AudioClip ChestLand { get; } = Dry(PROUD, tape => tape
        .Add(Blip(0.24f, 190, 70))
        .Add(Noise(0.18f, 600, 250), gain: 0.5f)
        .Play(WoodBlock, "C4 . G4 E4", step: 0.06f, gain: 0.5f));

    public static AudioClip ChestTap { get; } = Dry(CLEAR, tape => tape
        .Play(WoodBlock, "E4+C5 G4", step: 0.07f)
        .Play(Bell, "G6", gain: 0.15f));

    /// <summary>
    /// The bell run starts at 0.14 s, just after the last pluck at 0.12 s, and its sixth note at
    /// 0.44 s falls as the 0.45 s rush of noise dies out.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Roomy(PROUD, tape => tape
        .Add(Blip(0.1f, 200, 620))
        .Add(Noise(0.45f, 700, 3600, attack: 0.3f), gain: 0.35f)
        .Play(Pluck, "C4 G4 C5 E5", step: 0.04f, gain: 0.6f)
        .Play(Bell, "G5 C6 D6 E6 G6 C7", step: 0.06f, at: 0.14f, gain: 0.6f));

    public static AudioClip Reward { get; } = Roomy(CLEAR, tape => tape
        .Add(Blip(0.07f, 400, 900))
        .Play(Bell, "C6 E6+G6", at: 0.03f, gain: 0.6f));

    public static AudioClip Unlock { get; } = Roomy(CLEAR, tape => tape
        .Play(WoodBlock, "E6 G5", step: 0.06f)
        .Play(Bell, "D5+G5 B5 D6 C6+E6", step: 0.08f, at: 0.16f, gain: 0.55f));
}
