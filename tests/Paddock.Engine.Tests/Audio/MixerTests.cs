/*
 * Checks the audio mixer by comparing the samples it writes with levels worked out by hand. Most
 * tests play clips of one constant level, so that a sample's value tells which voices sound at
 * that point. The streaming tests play the same loop twice, once made piece by piece in the
 * background and once kept whole in a second mixer, and expect equal output. Counting is the
 * stream behind them: it reports how far it has got and can be held up.
 */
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

        // Both voices sound here: 0.25 at half volume and 0.25 at full make 0.375. At double pitch
        // the second uses up its 1000 samples in 500, which leaves 0.125.
        Assert.Equal(0.375f, output[499], 1e-5f);
        Assert.Equal(0.125f, output[500], 1e-5f);
        Assert.Equal(0, output[1000]);
    }

    [Fact]
    public void A_crowd_of_voices_does_not_clip()
    {
        for (int i = 0; i < 20; i++)
            _mixer.Play(new Voice(Steady(-0.5f)));
        // The plain sum would be -10, so the mixer has to press it into the range while keeping it
        // loud.
        Assert.InRange(Mix().Min(), -0.99f, -0.9f);
    }

    [Fact]
    public void Copies_of_one_effect_do_not_pile_up()
    {
        // The clip lasts a second, so earlier volleys still sound when later ones start.
        var effect = Steady(0.1f, length: AudioClip.SAMPLE_RATE);
        List<float> levels = [];
        for (int volley = 0; volley < 5; volley++)
        {
            for (int i = 0; i < 4; i++)
                _mixer.Play(new Voice(effect));
            levels.Add(MathF.Round(Mix()[^1], 2));
        }

        // Four copies started together raise the level by 0.1, as one would, and from the third
        // volley on further copies add nothing.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.3f, 0.3f], levels);
    }

    [Fact]
    public void A_loop_starts_and_stops_without_a_click()
    {
        var voice = new Voice(Steady(0.5f)) { Loop = true };
        _mixer.Play(voice);
        float[] playing = Mix();
        voice.IsStopped = true;
        // The leading zero makes the first sample count as a step from silence. A sudden start or
        // stop would be a step of 0.5, far above the 0.01 allowed below.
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

        // Only the music's 0.125 is left by sample 900, which leaves the running effect some time
        // to fade out.
        Assert.Equal(0.125f, Mix()[900], 1e-5f);
    }

    [Fact]
    public void A_streamed_loop_sounds_as_the_loop_kept_whole_and_is_made_only_seconds_ahead_of_it()
    {
        var stream = new Counting();
        var (streamed, whole) = Both(stream);
        _mixer.Play(new Voice(streamed) { Loop = true });
        var wholeMixer = new Mixer { HasDevice = true };
        wholeMixer.Play(new Voice(whole) { Loop = true });

        // Ten seconds in the device's stretches, which is many rounds and many times what is made ahead.
        float[] heard = new float[512], expected = new float[512];
        for (int mixed = 0; mixed < 10 * AudioClip.SAMPLE_RATE; mixed += heard.Length)
        {
            // Mixing runs much faster than real time, so each stretch first waits until the stream
            // is over two seconds ahead; otherwise the mixer could run dry and the comparison
            // would fail.
            Assert.True(SpinWait.SpinUntil(() => stream.Made - mixed > 2 * AudioClip.SAMPLE_RATE, TimeSpan.FromSeconds(5)));
            Assert.InRange(stream.Made - mixed, 0, 4 * AudioClip.SAMPLE_RATE);
            _mixer.Mix(heard);
            wholeMixer.Mix(expected);
            Assert.Equal(expected, heard);
        }
    }

    [Fact]
    public void A_stream_that_falls_behind_goes_quiet_and_then_goes_on_from_where_it_was()
    {
        var stream = new Counting();
        var (streamed, whole) = Both(stream);
        _mixer.Play(new Voice(streamed) { Loop = true });
        // Holding the stream after the voice has started leaves only what was made ahead, which
        // the four seconds mixed next use up.
        stream.Held.Reset();

        float[] output = new float[5 * AudioClip.SAMPLE_RATE];
        _mixer.Mix(output.AsSpan(0, 4 * AudioClip.SAMPLE_RATE));
        stream.Held.Set();
        // More than five seconds made in total covers what was heard before the gap and the whole
        // last second, so no second gap can follow.
        Assert.True(SpinWait.SpinUntil(() => stream.Made > 5 * AudioClip.SAMPLE_RATE, TimeSpan.FromSeconds(5)));
        _mixer.Mix(output.AsSpan(4 * AudioClip.SAMPLE_RATE));

        // The stream's samples are never 0, so dropping the zeros cuts out just the gap. What is
        // left must equal the unbroken loop, with nothing skipped or repeated.
        float[] heard = [.. output.Where(sample => sample != 0)];
        var wholeMixer = new Mixer { HasDevice = true };
        wholeMixer.Play(new Voice(whole) { Loop = true });
        float[] expected = new float[heard.Length];
        wholeMixer.Mix(expected);
        Assert.Equal(expected, heard);
        // The last second is heard in full, so these bounds mean that two to three seconds were
        // heard before the gap.
        Assert.InRange(heard.Length, 3 * AudioClip.SAMPLE_RATE, output.Length - AudioClip.SAMPLE_RATE);
        Assert.Equal(0, output[4 * AudioClip.SAMPLE_RATE - 1]);
    }

    private static (AudioClip Streamed, AudioClip Whole) Both(Counting stream)
    {
        // The test keeps hold of the stream that the clip reads, so that it can follow and hold
        // its progress.
        var streamed = AudioClip.Streamed("Streamed", () => () => stream);
        var whole = new AudioClip("Whole", () => Enumerable.Range(0, Counting.ROUND).Select(Counting.SampleAt).ToArray());
        Task.WaitAll(streamed.Prepare(), whole.Prepare());
        return (streamed, whole);
    }

    private static AudioClip Steady(float level, int length = 1000)
    {
        var clip = new AudioClip("Steady", () => Enumerable.Repeat(level, length).ToArray());
        // The samples come from a task; waiting for it here keeps its timing out of the tests.
        clip.Samples.Wait();
        return clip;
    }

    private float[] Mix()
    {
        // Twice the length of a default Steady clip, so the second half shows what follows its
        // end.
        float[] output = new float[2000];
        _mixer.Mix(output);
        return output;
    }

    /// <summary>A loop of a third of a second that is never silent, which says how much of it has been made.</summary>
    private sealed class Counting : ISampleStream
    {
        public const int ROUND = AudioClip.SAMPLE_RATE / 3;

        private long _made;

        public int Length => ROUND;
        public long Made => Interlocked.Read(ref _made);

        /// <summary>While it is reset, the stream makes nothing.</summary>
        public ManualResetEventSlim Held { get; } = new(initialState: true);

        /// <summary>
        /// Runs from 0.004 to 0.404 and repeats every 101 samples, so a shift of a few samples
        /// shows up in a comparison.
        /// </summary>
        public static float SampleAt(int index) => (index % 101 + 1) / 250f;

        public void Read(Span<float> into)
        {
            Held.Wait();
            // Goes on from the total made so far, so one read may run over the loop's end and into
            // its next round.
            for (int i = 0; i < into.Length; i++)
                into[i] = SampleAt((int)((_made + i) % ROUND));
            // The count rises only after the samples are written, and atomically, since the test
            // reads it from another thread.
            Interlocked.Add(ref _made, into.Length);
        }
    }
}
