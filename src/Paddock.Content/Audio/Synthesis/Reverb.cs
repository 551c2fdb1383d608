namespace Paddock.Content.Audio.Synthesis;

/// <summary>A small, soft room: echoes of unrelated lengths, darkened on every round and then smeared.</summary>
internal static class Reverb
{
    /// <summary>Seconds until an echo has fallen by 60 dB.</summary>
    public const float TAIL = 1.1f;

    private const float DAMPING = 0.4f;

    private static ReadOnlySpan<int> Echoes => [1129, 1277, 1423, 1559, 1693, 1867];
    private static ReadOnlySpan<int> Smears => [557, 347, 131];

    /// <summary>What the room answers to a sound, without the sound itself.</summary>
    public static float[] Of(ReadOnlySpan<float> dry)
    {
        float[] wet = new float[dry.Length + Wave.Samples(TAIL)];
        foreach (int delay in Echoes)
            AddEcho(dry, wet, delay);
        foreach (int delay in Smears)
            Smear(wet, delay);
        return wet;
    }

    private static void AddEcho(ReadOnlySpan<float> dry, float[] wet, int delay)
    {
        float[] line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay * Wave.TICK / TAIL), share = 1f / Echoes.Length, dark = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at] * share;
            dark = line[at] * (1 - DAMPING) + dark * DAMPING;
            line[at] = (i < dry.Length ? dry[i] : 0) + dark * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i] + delayed / 2;
            samples[i] = delayed - line[at] / 2;
        }
    }
}
