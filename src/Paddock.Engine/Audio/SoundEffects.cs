namespace Paddock.Engine.Audio;

public static class SoundEffects
{
    /// <summary>Plays a clip once, unless the sounds are switched off.</summary>
    public static void Play(this AudioClip clip, float volume = 1, float pitch = 1) =>
        Runtime.Current.Mixer.Play(new Voice(clip) { Volume = volume, Pitch = pitch });
}
