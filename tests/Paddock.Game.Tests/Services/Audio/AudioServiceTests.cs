/*
 * Checks music, its loading, the sound switches and vibration by watching what comes out at the
 * far end: voices in the mixer, requests for a clip, or patterns sent to a vibrator. Settings are
 * changed through the services, and a restart shows which of them are kept.
 */
using Paddock.Content.Audio;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Audio;

namespace Paddock.Game.Tests.Services.Audio;

public sealed class AudioServiceTests
{
    [Fact]
    public void The_music_starts_once_fades_in_and_both_switches_outlast_a_restart()
    {
        using var game = new TestGame();
        List<Voice> played = [];
        game.Runtime.Mixer.OnPlayed += played.Add;
        var audio = game.Get<AudioService>();
        audio.PlayCoreAmbient();
        audio.PlayMetaAmbient();
        // Two requests for music make one voice, since the second finds the tune already playing.
        var music = Assert.Single(played);
        // The tune starts silent and reaches full volume within the 0.6 seconds below.
        Assert.Equal((Music.Town, 0), (music.Clip, music.Volume));
        game.Wait(0.6f);
        Assert.Equal((1, false), (music.Volume, music.IsStopped));

        audio.MuteMusic = audio.MuteSounds = true;
        Assert.Equal(0, music.Volume);
        game.Restart();
        played.Clear();
        // Subscribed again after the restart. Had the old subscription survived, the tune would be
        // listed twice and Single would fail.
        game.Runtime.Mixer.OnPlayed += played.Add;
        game.Get<AudioService>().PlayMetaAmbient();
        Sounds.Click.Play();
        game.Wait(0.6f);
        // Muted music still plays, at volume 0, so it can be turned up later; the muted click
        // makes no voice at all.
        Assert.Equal(0, Assert.Single(played).Volume);
    }

    [Fact]
    public void The_music_is_rendered_while_the_game_loads_but_not_while_it_launches()
    {
        // One second of silence stands for both tunes, as only the request for it matters.
        var tune = new AudioClip("tune", () => new float[AudioClip.SAMPLE_RATE]);

        // The opening picture waits for the launch, which a worker's garbage would hold up.
        using var game = new TestGame(new() { Overrides = bindings => bindings.Instance(new AudioStorage(tune, tune)) });
        Assert.False(tune.IsAskedFor);

        game.Until(() => game.Get<GameStateMachine>().ActiveState is GameLoadingState);
        Assert.True(tune.IsAskedFor);
    }

    [Fact]
    public void Without_a_music_source_the_game_starts_and_keeps_its_switch()
    {
        using var game = new TestGame();
        var audio = game.Get<AudioService>();
        audio.Initialize(null);
        game.UntilInLevel();

        audio.MuteMusic = true;
        Assert.True(audio.MuteMusic);
    }

    [Fact]
    public void Vibrations_obey_their_switch()
    {
        var vibrator = new Recorder();
        using var game = new TestGame(new() { Overrides = bindings => bindings.Instance<IVibrator>(vibrator) });
        HapticService.SmallVibration();
        HapticService.MediumVibration();
        HapticService.Mute = true;
        HapticService.SmallVibration();
        // Two patterns of two numbers, laid end to end; the call made after muting adds nothing.
        Assert.Equal([0, 30, 0, 50], vibrator.Felt);
    }

    private sealed class Recorder : IVibrator
    {
        public List<long> Felt { get; } = [];

        public void Vibrate(params ReadOnlySpan<long> pattern) => Felt.AddRange(pattern);
    }
}
