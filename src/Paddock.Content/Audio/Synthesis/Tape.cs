using System.Runtime.InteropServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>Sounds laid over one another in time, and mastered into an effect or a loop.</summary>
/// <param name="room">Seconds to make room for at once, so that a long piece is not copied again and again as it grows.</param>
public sealed class Tape(float room = 0)
{
    private const float INAUDIBLE = 0.002f;

    private readonly Dictionary<(Instrument Instrument, string Note, float Seconds), float[]> _notes = [];
    private readonly List<float> _samples = new(Wave.Samples(room));

    /// <summary>The part of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    private Span<float> Samples => CollectionsMarshal.AsSpan(_samples);

    public Tape Add(float[] sound, float at = 0, float gain = 1)
    {
        int start = Wave.Samples(at);
        int recorded = _samples.Count;
        if (recorded < start + sound.Length)
        {
            CollectionsMarshal.SetCount(_samples, start + sound.Length);
            Samples[recorded..].Clear();
        }

        var target = Samples[start..];
        for (int i = 0; i < sound.Length; i++)
            target[i] += sound[i] * gain;
        return this;
    }

    /// <summary>
    /// Plays a phrase with one word for each step of <paramref name="step"/> seconds: a note, notes joined by <c>+</c>,
    /// <c>-</c> to hold the last or <c>.</c> to rest. Bar lines are for the eye.
    /// </summary>
    public Tape Play(Instrument instrument, string phrase, float step = 0.08f, float at = 0, float gain = 1)
    {
        string[] words = phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            float seconds = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            var (late, accent) = i % 2 == 1 ? (Swing, 0.82f) : (0, 1);
            foreach (string note in words[i].Split('+'))
                Add(Render(instrument, note, seconds), at + (i + late) * step, gain * accent);
        }

        return this;
    }

    /// <summary>Puts everything so far into a room.</summary>
    public Tape Reverberate(float amount) => Add(Reverb.Of(Samples), gain: amount);

    /// <summary>Ends where the sound has died away.</summary>
    public float[] ToEffect(float peak)
    {
        float[] samples = Samples.ToArray().Normalized(peak);
        int end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > INAUDIBLE);
        return samples[..end].Enveloped(0, release: 0.01f);
    }

    /// <summary>What rings on beyond the end is laid over the beginning, so the seam cannot be heard.</summary>
    public float[] ToLoop(float seconds, float peak)
    {
        float[] loop = new float[Wave.Samples(seconds)];
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop.Normalized(peak);
    }

    private float[] Render(Instrument instrument, string note, float seconds) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_notes, (instrument, note, seconds), out _) ??= instrument(Pitch.Hertz(note), seconds);
}
