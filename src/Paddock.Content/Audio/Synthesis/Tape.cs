using System.Runtime.InteropServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>Sounds laid over one another in time, and mastered into an effect or a loop.</summary>
/// <param name="room">Seconds to make room for at once, so that a long piece is not copied again and again as it grows.</param>
public sealed class Tape(float room = 0)
{
    private const float INAUDIBLE = 0.002f;

    // Notes wait until the tape is mastered. Each is then rendered once, laid down wherever it plays and let go, so that a song
    // does not hold all its notes at once.
    private readonly Dictionary<(Instrument Instrument, string Note, float Seconds), List<(float At, float Gain)>> _notes = [];
    private readonly int _room = Wave.Samples(room);
    private float[] _samples = [];
    private int _recorded;

    /// <summary>The part of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    private Span<float> Samples => _samples.AsSpan(0, _recorded);

    public Tape Add(float[] sound, float at = 0, float gain = 1)
    {
        int start = Wave.Samples(at);
        Lengthen(start + sound.Length);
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
                (CollectionsMarshal.GetValueRefOrAddDefault(_notes, (instrument, note, seconds), out _) ??= []).Add((at + (i + late) * step, gain * accent));
        }

        return this;
    }

    /// <summary>Puts everything so far into a room.</summary>
    public Tape Reverberate(float amount)
    {
        LayNotes();
        Lengthen(_recorded + Wave.Samples(Reverb.TAIL));
        Reverb.AddTo(Samples, amount);
        return this;
    }

    /// <summary>Ends where the sound has died away.</summary>
    public float[] ToEffect(float peak)
    {
        LayNotes();
        float[] samples = Samples.ToArray().Normalized(peak);
        int end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > INAUDIBLE);
        return samples[..end].Enveloped(0, release: 0.01f);
    }

    /// <summary>What rings on beyond the end is laid over the beginning, so the seam cannot be heard.</summary>
    /// <remarks>It is folded onto the tape itself, which holds the loop afterwards: a song is too long to copy lightly.</remarks>
    public ReadOnlyMemory<float> ToLoop(float seconds, float peak)
    {
        LayNotes();
        int length = Wave.Samples(seconds);
        Lengthen(length);
        var samples = Samples;
        for (int i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];

        var loop = _samples.AsMemory(0, length);
        loop.Span.Normalize(peak);
        return loop;
    }

    /// <summary>The loop that <see cref="Reverberate"/> and <see cref="ToLoop"/> make, sample for sample, made as it is heard.</summary>
    /// <remarks>Only for a tape of notes, which it can make again whenever they play: a sound added whole would be kept whole.</remarks>
    public Func<ISampleStream> ToStream(float seconds, float peak, float reverb)
    {
        if (_recorded > 0)
            throw new InvalidOperationException("Only a tape of notes plays as a stream");

        var loop = new StreamedLoop([.. _notes.Select(note => (note.Key, note.Value))], seconds, peak, reverb);
        _notes.Clear();
        return loop.Open;
    }

    // What lies past the recorded samples has never been written, so it is silence already. The room is made only once a
    // sound is laid down, as a tape that plays as a stream never needs it.
    private void Lengthen(int count)
    {
        if (count > _samples.Length)
            Array.Resize(ref _samples, Math.Max(count, Math.Max(_room, _samples.Length * 2)));
        _recorded = Math.Max(_recorded, count);
    }

    private void LayNotes()
    {
        foreach (var (note, playings) in _notes)
            LayNote(note, playings);
        _notes.Clear();
    }

    // On its own, so that no frame above it holds on to the sound once it is laid down.
    private void LayNote((Instrument Instrument, string Note, float Seconds) note, List<(float At, float Gain)> playings)
    {
        float[] sound = note.Instrument(Pitch.Hertz(note.Note), note.Seconds).ToArray();
        foreach (var (at, gain) in playings)
            Add(sound, at, gain);
    }
}
