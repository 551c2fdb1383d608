namespace Paddock.Content.Audio.Synthesis;

/// <summary>The few words that every sound is made with.</summary>
public static class Wave
{
    /// <summary>Seconds from one sample to the next.</summary>
    public const float TICK = 1f / AudioClip.SAMPLE_RATE;

    public static int Samples(double seconds) => (int)Math.Round(seconds * AudioClip.SAMPLE_RATE);

    /// <summary>Calls a formula with the time of each sample, in order.</summary>
    public static float[] Of(float seconds, Func<float, float> formula)
    {
        float[] samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = formula(i * TICK);
        return samples;
    }

    /// <summary>Eases a sound in and out, in place, so that neither end clicks.</summary>
    public static float[] Enveloped(this float[] samples, float attack, float release)
    {
        int rise = Math.Min(Samples(attack), samples.Length), fall = Math.Min(Samples(release), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Ease.InOutSine((float)i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease.InOutSine((float)i / fall);
        return samples;
    }

    /// <summary>Scales a sound, in place, so that its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalized(this float[] samples, float peak = 1)
    {
        samples.AsSpan().Normalize(peak);
        return samples;
    }

    /// <inheritdoc cref="Normalized"/>
    public static void Normalize(this Span<float> samples, float peak = 1)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref float sample in samples)
            sample *= peak / loudest;
    }
}
