namespace Paddock.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new() { HasDevice = true };

    [Fact]
    public void Voices_add_up_and_end_sooner_at_a_higher_pitch()
    {
        _mixer.Play(new Voice(Steady(0.25f)) { Volume = 0.5f });
        _mixer.Play(new Voice(Steady(0.25f)) { Pitch = 2 });
        float[] output = Mix();

        Assert.Equal(0.375f, output[499], 1e-5f);
        Assert.Equal(0.125f, output[500], 1e-5f);
        Assert.Equal(0, output[1000]);
    }

    [Fact]
    public void A_crowd_of_voices_does_not_clip()
    {
        for (int i = 0; i < 20; i++)
            _mixer.Play(new Voice(Steady(-0.5f)));
        Assert.InRange(Mix().Min(), -0.99f, -0.9f);
    }

    [Fact]
    public void Copies_of_one_effect_do_not_pile_up()
    {
        var effect = Steady(0.1f, length: AudioClip.SAMPLE_RATE);
        List<float> levels = [];
        for (int volley = 0; volley < 5; volley++)
        {
            for (int i = 0; i < 4; i++)
                _mixer.Play(new Voice(effect));
            levels.Add(MathF.Round(Mix()[^1], 2));
        }

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.3f, 0.3f], levels);
    }

    [Fact]
    public void A_loop_starts_and_stops_without_a_click()
    {
        var voice = new Voice(Steady(0.5f)) { Loop = true };
        _mixer.Play(voice);
        float[] playing = Mix();
        voice.IsStopped = true;
        float[] output = [0, .. playing, .. Mix()];

        Assert.Equal((0.5f, 0), (playing[^1], output[^1]));
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void The_sounds_switch_silences_running_and_new_effects_but_not_music()
    {
        _mixer.Play(new Voice(Steady(0.125f)) { Loop = true, IsMusic = true });
        _mixer.Play(new Voice(Steady(0.25f)) { Loop = true });
        Mix();
        _mixer.EffectsMuted = true;
        _mixer.Play(new Voice(Steady(0.375f)));

        Assert.Equal(0.125f, Mix()[900], 1e-5f);
    }

    private static AudioClip Steady(float level, int length = 1000)
    {
        var clip = new AudioClip("Steady", () => Enumerable.Repeat(level, length).ToArray());
        clip.Samples.Wait();
        return clip;
    }

    private float[] Mix()
    {
        float[] output = new float[2000];
        _mixer.Mix(output);
        return output;
    }
}
