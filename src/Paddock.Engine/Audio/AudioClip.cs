namespace Paddock.Engine.Audio;

/// <summary>
/// A mono sound, made on a worker thread when a device first wants it: whole, or, for a long loop, as a stream that is made while
/// it plays and kept only a few seconds ahead of it.
/// </summary>
public sealed class AudioClip
{
    public const int SAMPLE_RATE = 44100;

    private readonly string _name;
    private readonly Lazy<Task<Half[]>>? _samples;
    private readonly Lazy<Task<Func<ISampleStream>>>? _stream;
    private SampleRing? _firstRing;

    public AudioClip(string name, Func<ReadOnlyMemory<float>> render)
    {
        _name = name;
        _samples = new(() => Task.Run(() => ToHalves(render().Span)));
    }

    private AudioClip(string name, Func<Func<ISampleStream>> prepare)
    {
        _name = name;
        _stream = new(() => Task.Run(() =>
        {
            var open = prepare();

            // The first seconds are made with the rest of the work, so that the loop sounds as soon as it is asked to.
            var ring = new SampleRing(open());
            ring.Fill();
            _firstRing = ring;
            return open;
        }));
    }

    /// <summary>
    /// A loop that plays from a stream. <paramref name="prepare"/> does, once, what every playing needs, and says how to start one.
    /// </summary>
    public static AudioClip Streamed(string name, Func<Func<ISampleStream>> prepare) => new(name, prepare);

    /// <summary>Kept at half precision, which the ear cannot tell from full. Only for a clip that is kept whole.</summary>
    public Task<Half[]> Samples => (_samples ?? throw new InvalidOperationException($"{_name} plays from a stream")).Value;

    /// <summary>How to start a streamed clip from its beginning.</summary>
    public Task<Func<ISampleStream>> Stream => (_stream ?? throw new InvalidOperationException($"{_name} is kept whole")).Value;

    public bool IsStreamed => _stream is not null;

    /// <summary>Whether anything has asked for the clip yet, which set a worker to make it.</summary>
    public bool IsAskedFor => _samples?.IsValueCreated ?? _stream!.IsValueCreated;

    /// <summary>Sets a worker to make the clip, or what its stream needs before it can play.</summary>
    public Task Prepare() => IsStreamed ? Stream : Samples;

    public override string ToString() => _name;

    /// <summary>The seconds ahead of a new playing of a streamed clip, or none while the stream is not yet ready.</summary>
    internal SampleRing? Ring()
    {
        if (_stream is not { IsValueCreated: true, Value: { IsCompletedSuccessfully: true } ready })
            return null;
        if (Interlocked.Exchange(ref _firstRing, null) is { } first)
            return first;

        var ring = new SampleRing(ready.Result());
        ring.Ask();
        return ring;
    }

    private static Half[] ToHalves(ReadOnlySpan<float> samples)
    {
        var halves = new Half[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            halves[i] = (Half)samples[i];
        return halves;
    }
}
