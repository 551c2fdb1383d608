namespace Paddock.Content.Audio.Synthesis;

/// <summary>A throat: a buzz shaped into a vowel by two resonances. Curves run over the length of the call, from 0 to 1.</summary>
/// <param name="Seconds">Its length.</param>
/// <param name="Pitch">The buzz, in hertz.</param>
/// <param name="Jaw">The lower resonance, which rises as the mouth opens.</param>
/// <param name="Tongue">The upper resonance: low for "oo", high for "ee".</param>
public sealed record Call(float Seconds, Curve Pitch, Curve Jaw, Curve Tongue)
{
    /// <summary>How fast, and by what part of its pitch, the voice trembles.</summary>
    public (float Hertz, float Depth) Tremble { get; init; } = (5, 0.006f);

    /// <summary>The strength of the upper resonance against the lower.</summary>
    public float Brightness { get; init; } = 0.8f;

    public float Attack { get; init; } = 0.02f;

    public float[] Render()
    {
        var (jaw, tongue, soften, noise, phase) = (new Filter(), new Filter(), new Filter().Tune(3200), new Random(1), 0f);
        return Wave.Of(Seconds, time =>
        {
            float progress = time / Seconds, tremble = MathF.Sin(time * Tremble.Hertz * MathF.Tau) * Tremble.Depth;
            float step = Pitch.Evaluate(progress) * (1 + tremble) * Wave.TICK;
            phase = (phase + step) % 1;
            float buzz = Sawtooth(phase, step) + 0.15f * (noise.NextSingle() - 0.5f);
            float vowel = jaw.Tune(Jaw.Evaluate(progress), 3.5f).BandPass(buzz)
                + Brightness * tongue.Tune(Tongue.Evaluate(progress), 5).BandPass(buzz);
            return soften.LowPass(vowel) * (1 + 5 * tremble);
        }).Enveloped(Attack, release: Seconds * 0.45f).Normalized();
    }

    // The jump is rounded off over a sample on each side, or its overtones would fold back as a whine.
    private static float Sawtooth(float phase, float step)
    {
        float after = Math.Max(1 - phase / step, 0), before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
