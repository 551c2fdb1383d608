namespace Paddock.Engine.Audio;

/// <summary>A mono sound. Its samples are made on a worker thread when a device first wants them.</summary>
public sealed class AudioClip(string name, Func<ReadOnlyMemory<float>> render)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<Task<Half[]>> _samples = new(() => Task.Run(() => ToHalves(render().Span)));

    /// <summary>Kept at half precision, which the ear cannot tell from full.</summary>
    public Task<Half[]> Samples => _samples.Value;

    /// <summary>Whether anything has asked for the samples yet, which set a worker to make them.</summary>
    public bool IsAskedFor => _samples.IsValueCreated;

    public override string ToString() => name;

    private static Half[] ToHalves(ReadOnlySpan<float> samples)
    {
        var halves = new Half[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            halves[i] = (Half)samples[i];
        return halves;
    }
}
