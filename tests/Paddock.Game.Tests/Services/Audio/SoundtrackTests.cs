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
