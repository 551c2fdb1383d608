using Paddock.Content.Audio;
using Paddock.Content.Audio.Synthesis;

namespace Paddock.Game.Tests.Services.Audio;

public sealed class SoundtrackTests
{
    [Fact]
    public void Every_effect_is_short_audible_unclipped_and_quiet_at_both_ends() => Assert.All(ClipsOf(typeof(Sounds)), samples =>
    {
        Assert.InRange(samples.Length * Wave.TICK, 0.03f, 2.5f);
        Assert.All([samples[0], samples[^1]], end => Assert.Equal(0, end, 0.001f));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
    });

    [Fact]
    public void Every_tune_is_long_unclipped_and_seamless() => Assert.All(ClipsOf(typeof(Music)), samples =>
    {
        Assert.InRange(samples.Length * Wave.TICK, 30, 120);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.3f);

        // A click is a kink: the seam must bend the wave no more than the music does just before it.
        float[] round = [.. samples[^2000..], samples[0]];
        float[] bends = [.. round.Skip(2).Select((next, i) => MathF.Abs(next - 2 * round[i + 1] + round[i]))];
        Assert.InRange(bends[^1], 0, 2 * bends[..^1].Max());
    });

    [Fact]
    public void A_loop_is_its_tape_folded_onto_its_length_with_no_copy_of_the_tape_made_on_the_way()
    {
        // The room rings on for about a second past the sound, so past the loop's end and into its beginning.
        const float SOUND = 4, LOOP = 3, ROOM = SOUND + 2;
        float[] whole = Recorded().Reverberate(0.5f).ToLoop(ROOM, peak: 1).ToArray();

        var tape = Recorded();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var loop = tape.Reverberate(0.5f).ToLoop(LOOP, peak: 1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        float[] folded = new float[Wave.Samples(LOOP)];
        for (int i = 0; i < whole.Length; i++)
            folded[i % folded.Length] += whole[i];
        Assert.Equal(folded.Normalized(), loop.ToArray(), (expected, actual) => MathF.Abs(expected - actual) < 1e-5f);
        Assert.NotEqual(0, whole[Wave.Samples(SOUND + 0.5f)]);
        Assert.InRange(allocated, 0, folded.Length * sizeof(float) / 10);

        static Tape Recorded() => new Tape(ROOM).Add(Wave.Of(SOUND, time => MathF.Sin(time * 2000) * (1 - time / SOUND)));
    }

    [Fact]
    public void A_tape_renders_each_note_once_and_lets_it_go_before_it_renders_the_next()
    {
        var (rendered, held) = (new List<WeakReference<float[]>>(), 0);
        float[] Sine(float hertz, float seconds)
        {
            GC.Collect();
            held = Math.Max(held, rendered.Count(note => note.TryGetTarget(out _)));
            float[] sound = Wave.Of(seconds, time => MathF.Sin(time * hertz));
            rendered.Add(new(sound));
            return sound;
        }

        new Tape().Play(Sine, "C4 E4 C4 G4+C4 - E4").ToEffect(peak: 1);

        Assert.Equal((4, 0), (rendered.Count, held));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void Notes_are_in_tune(string note, float hertz) => Assert.Equal(hertz, Pitch.Hertz(note), 0.01f);

    private static float[][] ClipsOf(Type catalogue) =>
        [.. catalogue.GetProperties().Select(property => ((AudioClip)property.GetValue(null)!).Samples.Result).Select(ToSingles)];

    private static float[] ToSingles(Half[] samples) => Array.ConvertAll(samples, sample => (float)sample);
}
