namespace Paddock.Engine.Audio;

/// <summary>Sums the playing voices for the audio device, which calls <see cref="Mix"/> on a thread of its own.</summary>
public sealed class Mixer
{
    private const float LIMITER_KNEE = 0.7f;

    // Copies of one effect that start together only add up to a louder one, and many at once are a din.
    private const double SECONDS_BETWEEN_COPIES = 0.04;
    private const int MOST_COPIES = 3;

    private readonly List<Voice> _voices = [];

    /// <summary>Raised for every voice that starts, with or without a device.</summary>
    public event Action<Voice>? OnPlayed;

    /// <summary>Set by the host; without a device nothing is kept or rendered.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The sounds switch: while it is set, only music is heard.</summary>
    public bool EffectsMuted { get; set; }

    public void Play(Voice voice)
    {
        if (EffectsMuted && !voice.IsMusic)
            return;

        OnPlayed?.Invoke(voice);
        if (!HasDevice)
            return;

        lock (_voices)
        {
            if (voice.Loop || MakeRoomFor(voice.Clip))
                _voices.Add(voice);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output, isMuted: EffectsMuted && !_voices[i].IsMusic))
                    _voices.RemoveAt(i);
            }
        }

        // Bends the loudest peaks instead of clipping them when many effects fall together.
        const float HEADROOM = 0.98f - LIMITER_KNEE;
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - LIMITER_KNEE;
            if (excess > 0)
                sample = MathF.CopySign(LIMITER_KNEE + HEADROOM * MathF.Tanh(excess / HEADROOM), sample);
        }
    }

    private bool MakeRoomFor(AudioClip effect)
    {
        var copies = _voices.FindAll(voice => voice.Clip == effect && !voice.IsStopped);
        if (copies is [.., { SecondsPlayed: < SECONDS_BETWEEN_COPIES }])
            return false;
        if (copies.Count >= MOST_COPIES)
            copies[0].IsStopped = true;
        return true;
    }
}
