namespace Paddock.Content.Audio.Synthesis;

/// <summary>The band. Each note peaks at 1.</summary>
public static class Instruments
{
    private const float HIGHEST_PARTIAL = 9000;

    public static float[] Marimba(float hertz, float seconds)
    {
        float ring = 0.24f * MathF.Sqrt(523 / hertz);
        return Struck(hertz, ring * 5, 0.002f, (1, 1, ring), (2, 0.06f, ring / 2), (4, 0.22f, ring / 5), (9.9f, 0.05f, 0.012f));
    }

    /// <summary>Small and sweet, like a music box.</summary>
    public static float[] Bell(float hertz, float seconds) =>
        Struck(hertz, 1.3f, 0.002f, (1, 1, 0.3f), (1.003f, 0.25f, 0.4f), (2, 0.22f, 0.18f), (3.01f, 0.09f, 0.1f), (5.4f, 0.04f, 0.04f));

    /// <summary>A nylon string: the higher a partial, the sooner it is gone.</summary>
    public static float[] Pluck(float hertz, float seconds) => Struck(hertz, seconds + 0.55f, 0.004f,
        [.. Enumerable.Range(1, 9).Select(n => ((float)n, MathF.Sin(n * 0.6f) / MathF.Pow(n, 1.6f), 0.55f / (0.5f + 0.5f * n)))]);

    /// <summary>Its overtones carry it on small speakers.</summary>
    public static float[] Bass(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.15f, 0.012f, (1, 1, 0.6f), (2, 0.5f, 0.35f), (3, 0.2f, 0.2f), (4, 0.07f, 0.1f));

    public static float[] WoodBlock(float hertz, float seconds) =>
        Struck(hertz, 0.14f, 0.001f, (1, 1, 0.022f), (1.58f, 0.35f, 0.012f), (2.71f, 0.2f, 0.007f));

    /// <summary>Two strings slightly apart that swell in and hold.</summary>
    public static float[] Pad(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.5f, 0.5f, (0.999f, 1, 6), (1.002f, 0.5f, 6), (2.001f, 0.25f, 4), (3, 0.06f, 3));

    public static float[] Flute(float hertz, float seconds)
    {
        var (noise, breath, phase) = (new Random(1), new Filter(), 0f);
        breath.Tune(hertz * 2, resonance: 5);
        return Wave.Of(seconds + 0.06f, time =>
        {
            // As a player does, it lets the vibrato in only once the note has settled.
            float vibrato = MathF.Sin(time * 5 * MathF.Tau) * Math.Clamp((time - 0.15f) * 3, 0, 1);
            phase = (phase + hertz * (1 + 0.004f * vibrato) * Wave.TICK) % 1;
            var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
            float tone = sin + 0.4f * sin * cos + 0.06f * sin * (3 - 4 * sin * sin);
            return (tone + 0.25f * breath.BandPass(noise.NextSingle() - 0.5f)) * (1 + 0.06f * vibrato) / (1 + 0.25f * time);
        }).Enveloped(0.05f, 0.12f).Normalized();
    }

    /// <summary>The note says how bright it is.</summary>
    public static float[] Shaker(float hertz, float seconds) => Foley.Noise(0.09f, hertz, hertz, attack: 0.2f, resonance: 2.5f);

    // Each partial is a sine at a multiple of the pitch that falls to a third in its decay time; a turning vector is cheaper than Sin.
    private static float[] Struck(float hertz, float seconds, float attack, params (float Ratio, float Gain, float Decay)[] partials)
    {
        float[] samples = new float[Wave.Samples(seconds)];
        foreach (var (ratio, gain, decay) in partials.Where(partial => partial.Ratio * hertz < HIGHEST_PARTIAL))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Wave.TICK / decay), Math.Tau * hertz * ratio / AudioClip.SAMPLE_RATE);
            var (x, y, cos, sin) = ((double)gain, 0.0, turn.Real, turn.Imaginary);
            for (int i = 0, end = Math.Min(samples.Length, Wave.Samples(decay * 10)); i < end; i++)
            {
                samples[i] += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }

        return samples.Enveloped(attack, release: seconds * 0.3f).Normalized();
    }
}
