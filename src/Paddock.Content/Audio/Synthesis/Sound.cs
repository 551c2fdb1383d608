using System.Runtime.CompilerServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>
/// A note or a noise made sample by sample, in order, and eased in and out. An effect takes it whole; a tune that plays from a
/// stream takes it a stretch at a time, so that it never holds its notes.
/// </summary>
public abstract class Sound
{
    private readonly int _rise;
    private readonly int _fall;
    private int _made;

    protected Sound(float seconds, float attack, float release)
    {
        Length = Wave.Samples(seconds);
        (_rise, _fall) = (Math.Min(Wave.Samples(attack), Length), Math.Min(Wave.Samples(release), Length));
    }

    public int Length { get; }

    /// <summary>Whether every sample has been made.</summary>
    public bool IsMade => _made == Length;

    /// <summary>Makes the next samples into the start of <paramref name="into"/>, as many as fit and are left, and says how many.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Make(Span<float> into)
    {
        var part = into[..Math.Min(into.Length, Length - _made)];
        Fill(part, _made);
        for (int k = 0; k < part.Length; k++)
        {
            int i = _made + k, fromEnd = Length - 1 - i;
            if (i < _rise)
                part[k] *= Ease.InOutSine((float)i / _rise);
            if (fromEnd < _fall)
                part[k] *= Ease.InOutSine((float)fromEnd / _fall);
        }

        _made += part.Length;
        return part.Length;
    }

    /// <summary>Starts the sound again from its first sample.</summary>
    public void Rewind()
    {
        // Until it has made a sample, a sound is where it starts.
        if (_made == 0)
            return;

        _made = 0;
        Begin();
    }

    /// <summary>The whole sound, its loudest sample at 1.</summary>
    public float[] ToArray()
    {
        Rewind();
        float[] samples = new float[Length];
        Make(samples);
        return samples.Normalized();
    }

    /// <summary>Sets the sound's state back to where it starts, which its constructor leaves it in.</summary>
    protected abstract void Begin();

    /// <summary>Writes the samples from <paramref name="first"/> on, before they are eased in and out.</summary>
    protected abstract void Fill(Span<float> into, int first);
}
