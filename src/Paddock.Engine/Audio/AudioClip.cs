namespace Paddock.Engine.Audio;

/// <summary>A mono sound. Its samples are made on a worker thread when a device first wants them.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<Task<Half[]>> _samples = new(() => Task.Run(() => Array.ConvertAll(render(), sample => (Half)sample)));

    /// <summary>Kept at half precision, which the ear cannot tell from full.</summary>
    public Task<Half[]> Samples => _samples.Value;

    public override string ToString() => name;
}
