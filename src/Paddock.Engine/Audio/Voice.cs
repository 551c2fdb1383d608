namespace Paddock.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip)
{
    // Volume changes take this many samples, so that starting, stopping and muting do not click.
    private const float RAMP = 1f / 400;

    private double _position;
    private float? _gain;

    public AudioClip Clip => clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }
    public bool IsMusic { get; init; }
    public bool IsStopped { get; set; }

    internal double SecondsPlayed => _position / Pitch / AudioClip.SAMPLE_RATE;

    /// <summary>Adds the next stretch of the clip to the output; false once there is no more.</summary>
    internal bool MixInto(Span<float> output, bool isMuted)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !IsStopped && !clip.Samples.IsFaulted;

        Half[] samples = clip.Samples.Result;

        // A loop has no quiet beginning of its own.
        float target = IsStopped || isMuted ? 0 : Volume, gain = _gain ?? (Loop ? 0 : target);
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
}
