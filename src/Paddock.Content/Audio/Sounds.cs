/*
 * Holds the interface sounds, the shared peak levels and the two recorders that turn a recipe into
 * a clip. A recipe is a function that fills a Tape; Dry wraps it in a delegate that starts a fresh
 * Tape, runs the recipe and masters the result to the given peak. Roomy puts reverberation behind
 * the recipe and passes it on to Dry.
 */
using System.Runtime.CompilerServices;
using Paddock.Content.Audio.Synthesis;
using static Paddock.Content.Audio.Synthesis.Foley;
using static Paddock.Content.Audio.Synthesis.Instruments;

namespace Paddock.Content.Audio;

/// <summary>Every sound effect, mastered to sit with the others at full volume: <c>Sounds.Click.Play()</c>.</summary>
public static partial class Sounds
{
    // Peak levels. The more often a sound is heard, the quieter it is.
    private const float FAINT = 0.16f;
    private const float SOFT = 0.26f;
    private const float CLEAR = 0.36f;
    private const float PROUD = 0.48f;

    public static AudioClip Click { get; } = Dry(SOFT, tape => tape.Add(Blip(0.06f, 520, 760)).Play(WoodBlock, "C6", gain: 0.35f));
    public static AudioClip Toggle { get; } = Dry(SOFT, tape => tape.Play(WoodBlock, "G5 C6", step: 0.05f));
    /// <summary>
    /// The second blip starts at 0.11 s, just as the first ends, and carries on downwards.
    /// </summary>
    public static AudioClip Denied { get; } = Dry(SOFT, tape => tape.Add(Blip(0.11f, 330, 294)).Add(Blip(0.18f, 262, 220), at: 0.11f));
    public static AudioClip Pop { get; } = Dry(SOFT, tape => tape.Add(Blip(0.08f, 380, 980)));
    public static AudioClip Tick { get; } = Dry(SOFT, tape => tape.Play(WoodBlock, "E6"));
    public static AudioClip Tip { get; } = Roomy(FAINT, tape => tape.Play(Marimba, "G5 D6", step: 0.07f));
    public static AudioClip PageSwipe { get; } = Dry(FAINT, tape => tape.Add(Noise(0.2f, 900, 2200, attack: 0.35f)));

    public static AudioClip Whoosh { get; } = Dry(SOFT, tape => tape
        .Add(Noise(0.7f, new((0, 280), (0.5f, 1100), (1, 600)), attack: 0.4f, resonance: 1.5f)));

    public static AudioClip WindowOpen { get; } = Roomy(SOFT, tape => tape
        .Add(Noise(0.16f, 600, 1800, attack: 0.5f), gain: 0.35f)
        .Play(Marimba, "C5 G5", step: 0.06f, at: 0.04f));

    public static AudioClip WindowClose { get; } = Dry(FAINT, tape => tape
        .Add(Noise(0.15f, 1600, 600, attack: 0.3f), gain: 0.5f)
        .Add(Blip(0.13f, 660, 392)));

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so the clip in Click is
    /// named Click without spelling it out.
    /// </summary>
    private static AudioClip Dry(float peak, Func<Tape, Tape> record, [CallerMemberName] string name = "") =>
        new(name, () => record(new Tape()).ToEffect(peak));

    /// <summary>
    /// The name must be handed on, or Dry would take its caller's name, Roomy, for each clip. The
    /// echo is added before mastering, so the peak counts it in.
    /// </summary>
    private static AudioClip Roomy(float peak, Func<Tape, Tape> record, [CallerMemberName] string name = "") =>
        Dry(peak, tape => record(tape).Reverberate(0.3f), name);
}
