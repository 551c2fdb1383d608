/*
 * Renders the game's sounds and tunes and checks them as plain numbers: length, loudness, quiet
 * ends and a smooth seam. Other tests build tapes by hand and compare the ways to turn one into
 * sound, as a whole loop or as a stream, which have to agree. The small helpers at the end collect
 * the clips of a catalogue by reflection, so a clip added there as a property is checked too.
 */
using Paddock.Content.Audio;
using Paddock.Content.Audio.Synthesis;
using static Paddock.Content.Audio.Synthesis.Instruments;

namespace Paddock.Game.Tests.Services.Audio;

public sealed class SoundtrackTests
{
    [Fact]
    public void Every_effect_is_short_audible_unclipped_and_quiet_at_both_ends() => Assert.All(ClipsOf(typeof(Sounds)), samples =>
    {
        Assert.InRange(samples.Length * Wave.TICK, 0.03f, 2.5f);
        // A wave that starts or stops away from zero is heard as a click.
        Assert.All([samples[0], samples[^1]], end => Assert.Equal(0, end, 0.001f));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
    });

    [Fact]
    public void Every_tune_is_long_unclipped_and_seamless() => Assert.All(RoundsOf(typeof(Music)), samples =>
    {
        Assert.InRange(samples.Length * Wave.TICK, 30, 120);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.3f);

        // A click is a kink: the seam must bend the wave no more than the music does just before it.
        float[] round = [.. samples[^2000..], samples[0]];
        // The second difference of three neighbours, which is 0 on a straight line: 1, 2, 3 gives
        // 0 and 1, 2, 1 gives 2. The last one spans the seam, with two samples from the end and
        // one from the start.
        float[] bends = [.. round.Skip(2).Select((next, i) => MathF.Abs(next - 2 * round[i + 1] + round[i]))];
        Assert.InRange(bends[^1], 0, 2 * bends[..^1].Max());
    });

    [Fact]
    public void A_loop_is_its_tape_folded_onto_its_length_with_no_copy_of_the_tape_made_on_the_way()
    {
        // The room rings on for about a second past the sound, so past the loop's end and into its beginning.
        const float SOUND = 4, LOOP = 3, ROOM = SOUND + 2;
        // Six seconds hold the four of sound and its ringing, so nothing is folded in this
        // version.
        float[] whole = Recorded().Reverberate(0.5f).ToLoop(ROOM, peak: 1).ToArray();

        var tape = Recorded();
        // The tape is recorded before counting begins, so only the reverb and the folding are
        // measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var loop = tape.Reverberate(0.5f).ToLoop(LOOP, peak: 1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        float[] folded = new float[Wave.Samples(LOOP)];
        // A sample at 3.5 seconds is added to the one at 0.5, as the loop is 3 seconds long.
        for (int i = 0; i < whole.Length; i++)
            folded[i % folded.Length] += whole[i];
        // Folding changes the peak, so the sum is scaled again before it is compared.
        Assert.Equal(folded.Normalized(), loop.ToArray(), (expected, actual) => MathF.Abs(expected - actual) < 1e-5f);
        // Proves that there is ringing past the sound to fold; with silence there, the comparison
        // would say little.
        Assert.NotEqual(0, whole[Wave.Samples(SOUND + 0.5f)]);
        // A copy of the tape would take more than the loop's own bytes, so a tenth of them leaves
        // no room for one.
        Assert.InRange(allocated, 0, folded.Length * sizeof(float) / 10);

        static Tape Recorded() => new Tape(ROOM).Add(Wave.Of(SOUND, time => MathF.Sin(time * 2000) * (1 - time / SOUND)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0.3f)]
    public void A_tape_streamed_is_its_whole_loop_sample_for_sample_round_after_round(float seconds)
    {
        // Notes of every kind that fall together and ring on past the loop's end: the shorter loop is folded onto many times.
        static Tape Recorded() => new Tape { Swing = 0.2f }
            .Play(Pad, "C4+E4 - - - G3 - - -", step: 0.25f, gain: 0.3f)
            .Play(Marimba, "C5 E5 G5 . B4 D5 G5 C6", step: 0.2f, at: 0.1f)
            .Play(Pluck, ". C4+G4 . E4 . C4+G4 . G4", step: 0.2f, gain: 0.4f)
            .Play(Flute, "E5 - - D5 C5 - . G5", step: 0.2f, gain: 0.5f)
            .Play(Bass, "C3 - . G2", step: 0.4f)
            .Play(Bell, ". . . . . G5 C6 E6", step: 0.2f, gain: 0.3f)
            .Play(Shaker, ". C8 E8 C8 . C8 E8 C8", step: 0.2f, gain: 0.1f)
            .Play(WoodBlock, "G5 C5 . G5", step: 0.4f, gain: 0.2f);

        float[] whole = Recorded().Reverberate(0.4f).ToLoop(seconds, peak: 0.22f).ToArray();
        // ToStream gives a factory, and the last pair of brackets makes the stream from it.
        var stream = Recorded().ToStream(seconds, peak: 0.22f, reverb: 0.4f)();

        // Read as a device would, in stretches that never line up with the loop or with each other.
        float[] heard = new float[whole.Length * 5 / 2];
        // The sizes run 1, 8, 57, 400, 802 and so on, never 0 nor above 1999, and the last read is
        // cut to what is left.
        for (int at = 0, size = 1; at < heard.Length; at += size, size = size * 7 % 1999 + 1)
            stream.Read(heard.AsSpan(at, Math.Min(size, heard.Length - at)));

        Assert.Equal(whole.Length, stream.Length);
        // Two and a half rounds, compared exactly, so that a stream drifting in later rounds is
        // caught.
        Assert.Equal([.. whole, .. whole, .. whole[..(heard.Length - 2 * whole.Length)]], heard);
    }

    [Fact]
    public void A_tape_makes_each_note_once_and_lets_it_go_before_it_makes_the_next()
    {
        var (made, held) = (new List<WeakReference<Sound>>(), 0);
        Sound Sine(float hertz, float seconds)
        {
            // Collects before each new note and counts the earlier ones still alive. Weak
            // references let the test watch the notes without keeping them.
            GC.Collect();
            held = Math.Max(held, made.Count(note => note.TryGetTarget(out _)));
            var sound = new Sine(hertz, seconds);
            made.Add(new(sound));
            return sound;
        }

        new Tape().Play(Sine, "C4 E4 C4 G4+C4 - E4").ToEffect(peak: 1);

        // Six notes but four sounds: C4 and E4 are reused, while the dash holds G4 and C4 for two
        // steps, so that longer C4 is a sound of its own.
        Assert.Equal((4, 0), (made.Count, held));
    }

    /// <summary>
    /// Each semitone multiplies by the twelfth root of 2: C4 lies nine below A4, and 440 / 2^(9/12)
    /// is 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void Notes_are_in_tune(string note, float hertz) => Assert.Equal(hertz, Pitch.Hertz(note), 0.01f);

    private static float[][] ClipsOf(Type catalogue) =>
        [.. catalogue.GetProperties().Select(property => ((AudioClip)property.GetValue(null)!).Samples.Result).Select(ToSingles)];

    private static float[] ToSingles(Half[] samples) => Array.ConvertAll(samples, sample => (float)sample);

    private static float[][] RoundsOf(Type catalogue) => [.. catalogue.GetProperties().Select(property =>
    {
        // Waits for the tune to be ready, then makes a stream and reads exactly one round of it.
        var stream = ((AudioClip)property.GetValue(null)!).Stream.Result();
        float[] round = new float[stream.Length];
        stream.Read(round);
        return round;
    })];

    private sealed class Sine(float hertz, float seconds) : Sound(seconds, attack: 0, release: 0)
    {
        protected override void Begin() { }

        /// <summary>
        /// Counting from first keeps the wave unbroken when a note is filled in several pieces.
        /// </summary>
        protected override void Fill(Span<float> into, int first)
        {
            for (int k = 0; k < into.Length; k++)
                into[k] = MathF.Sin((first + k) * Wave.TICK * hertz);
        }
    }
}
