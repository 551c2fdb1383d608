using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Audio;

/// <summary>Owns the music and the player's two audio switches. Sound effects are played by the views themselves.</summary>
public sealed class AudioService(AudioStorage audioStorage, PlayerDataManager playerDataManager, Mixer mixer)
{
    public const float FADE_DURATION = 0.5f;

    private AudioSource? _musicAudioSource;
    private bool _ambientStarted;

    public bool Initialized { get; set; }

    public bool MuteMusic
    {
        get => _musicAudioSource?.Mute ?? playerDataManager.IsMuted();
        set
        {
            playerDataManager.SetMuted(value ? 1 : 0);
            _musicAudioSource?.Mute = value;
        }
    }

    /// <summary>The mixer obeys it, so no effect needs to ask.</summary>
    public bool MuteSounds
    {
        get => mixer.EffectsMuted;
        set
        {
            playerDataManager.SetSoundsMuted(value ? 1 : 0);
            mixer.EffectsMuted = value;
        }
    }

    /// <param name="source">Plays the music. Without one the game has only its sound effects.</param>
    public void Initialize(AudioSource? source)
    {
        _musicAudioSource = source?.KeepAcrossScenes();
        Initialized = true;
        source?.Mute = playerDataManager.IsMuted();
        mixer.EffectsMuted = playerDataManager.IsSoundsMuted();
    }

    /// <summary>
    /// Sets a worker to prepare the music and make its first seconds while the game loads, so that it is ready for its fade. Not at
    /// the launch: the worker's garbage would hold up the opening picture, which waits for the launch.
    /// </summary>
    public void RenderMusic() => _ = audioStorage.MetaAmbient.Prepare();

    /// <summary>Only the first call counts: its clip fades in and plays for as long as the app runs.</summary>
    public void PlayAmbient(AudioClip clip)
    {
        if (_ambientStarted || _musicAudioSource is not { } source)
            return;

        _ambientStarted = true;
        (source.Clip, source.Volume) = (clip, 0);
        source.Node.TweenValue(volume => source.Volume = volume, FADE_DURATION);
        source.Play();
    }

    public void PlayMetaAmbient() => PlayAmbient(audioStorage.MetaAmbient);

    /// <summary>Levels share the town's tune, so that it never breaks off between the two.</summary>
    public void PlayCoreAmbient() => PlayAmbient(audioStorage.MetaAmbient);

    /// <summary>Marks the end of a screen; the music plays on.</summary>
    public void Stop() { }
}
