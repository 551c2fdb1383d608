namespace Paddock.Content.Audio.Synthesis;

/// <summary>The band. Each note peaks at 1.</summary>
public static class Instruments
{
    public static Sound Marimba(float hertz, float seconds)
    {
        float ring = 0.24f * MathF.Sqrt(523 / hertz);
        return Struck(hertz, ring * 5, 0.002f, (1, 1, ring), (2, 0.06f, ring / 2), (4, 0.22f, ring / 5), (9.9f, 0.05f, 0.012f));
    }

    /// <summary>Small and sweet, like a music box.</summary>
    public static Sound Bell(float hertz, float seconds) =>
        Struck(hertz, 1.3f, 0.002f, (1, 1, 0.3f), (1.003f, 0.25f, 0.4f), (2, 0.22f, 0.18f), (3.01f, 0.09f, 0.1f), (5.4f, 0.04f, 0.04f));

    /// <summary>A nylon string: the higher a partial, the sooner it is gone.</summary>
    public static Sound Pluck(float hertz, float seconds) => Struck(hertz, seconds + 0.55f, 0.004f,
        [.. Enumerable.Range(1, 9).Select(n => ((float)n, MathF.Sin(n * 0.6f) / MathF.Pow(n, 1.6f), 0.55f / (0.5f + 0.5f * n)))]);

    /// <summary>Its overtones carry it on small speakers.</summary>
    public static Sound Bass(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.15f, 0.012f, (1, 1, 0.6f), (2, 0.5f, 0.35f), (3, 0.2f, 0.2f), (4, 0.07f, 0.1f));

    public static Sound WoodBlock(float hertz, float seconds) =>
        Struck(hertz, 0.14f, 0.001f, (1, 1, 0.022f), (1.58f, 0.35f, 0.012f), (2.71f, 0.2f, 0.007f));

    /// <summary>Two strings slightly apart that swell in and hold.</summary>
    public static Sound Pad(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.5f, 0.5f, (0.999f, 1, 6), (1.002f, 0.5f, 6), (2.001f, 0.25f, 4), (3, 0.06f, 3));

    public static Sound Flute(float hertz, float seconds) => new Blown(hertz, seconds);

    /// <summary>The note says how bright it is.</summary>
    public static Sound Shaker(float hertz, float seconds) => new Hiss(0.09f, Curve.Line(hertz, hertz), attack: 0.2f, resonance: 2.5f);

    private static Struck Struck(float hertz, float seconds, float attack, params (float Ratio, float Gain, float Decay)[] partials) =>
        new(hertz, seconds, attack, partials);
}
