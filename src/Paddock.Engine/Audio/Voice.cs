namespace Paddock.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip)
{
    // Volume changes take this many samples, so that starting, stopping and muting do not click.
    private const float RAMP = 1f / 400;

    private double _position;
    private float? _gain;
    private SampleRing? _ring;

    public AudioClip Clip => clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; init; } = 1;

    /// <summary>A streamed clip always loops.</summary>
    public bool Loop { get; init; }

    public bool IsMusic { get; init; }
    public bool IsStopped { get; set; }

    internal double SecondsPlayed => _position / Pitch / AudioClip.SAMPLE_RATE;

    /// <summary>Adds the next stretch of the clip to the output; false once there is no more.</summary>
    internal bool MixInto(Span<float> output, bool isMuted) => clip.IsStreamed ? StreamInto(output, isMuted) : WholeInto(output, isMuted);

    private bool WholeInto(Span<float> output, bool isMuted)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !IsStopped && !clip.Samples.IsFaulted;

        Half[] samples = clip.Samples.Result;

        // A loop has no quiet beginning of its own.
        float target = Target(isMuted), gain = _gain ?? (Loop ? 0 : target);
        for (int i = 0; i < output.Length; i++, _position += Pitch)
        {
            if (_position >= samples.Length)
            {
                if (!Loop)
                    return false;
                _position -= samples.Length;
            }

            int index = (int)_position;
            gain = gain.MoveTowards(target, RAMP);
            float here = (float)samples[index], next = (float)samples[(index + 1) % samples.Length];
            output[i] += gain * float.Lerp(here, next, (float)(_position - index));
        }

        _gain = gain;
        return !IsStopped || gain > 0;
    }

    private bool StreamInto(Span<float> output, bool isMuted)
    {
        if ((_ring ??= clip.Ring()) is not { } ring)
            return !IsStopped && !clip.Stream.IsFaulted;

        float target = Target(isMuted), gain = _gain ?? 0;
        for (int i = 0, ready = ring.Ready; i < output.Length; i++, _position += Pitch)
        {
            // Should the worker fall behind, the voice is silent until it catches up, and then goes on from where it was.
            int index = (int)_position;
            if (index + 1 >= ready)
                break;

            gain = gain.MoveTowards(target, RAMP);
            output[i] += gain * float.Lerp(ring[index], ring[index + 1], (float)(_position - index));
        }

        int heard = (int)_position;
        ring.Heard(heard);
        (_position, _gain) = (_position - heard, gain);
        return !IsStopped || gain > 0;
    }

    private float Target(bool isMuted) => IsStopped || isMuted ? 0 : Volume;
}
