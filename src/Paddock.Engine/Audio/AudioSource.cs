namespace Paddock.Engine.Audio;

/// <summary>Plays a clip from a node. A looping one stops with its node; a short sound rings out.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = Loudness;
        }
    } = 1;

    /// <summary>Music ignores the sounds switch.</summary>
    public bool IsMusic { get; init; }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = Loudness;
        }
    }

    private float Loudness => Mute ? 0 : Volume;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        _voice = new Voice(Clip) { Volume = Loudness, Loop = Loop, IsMusic = IsMusic };
        Runtime.Current.Mixer.Play(_voice);
    }

    public void Stop() => _voice?.IsStopped = true;

    protected override void OnDestroy()
    {
        if (Loop)
            Stop();
    }
}
