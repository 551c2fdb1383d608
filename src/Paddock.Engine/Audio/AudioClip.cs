namespace Paddock.Engine.Audio;

/// <summary>A mono sound. Its samples are made on a worker thread when a device first wants them.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public Task<float[]> Samples => _samples.Value;

    public override string ToString() => name;
}
