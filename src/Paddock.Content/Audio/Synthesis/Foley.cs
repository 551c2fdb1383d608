namespace Paddock.Content.Audio.Synthesis;

/// <summary>Sounds that are not notes. Each peaks at 1; curves run over the length of the sound, from 0 to 1.</summary>
public static class Foley
{
    /// <summary>A round tone that slides between two pitches as it dies away: a bubble going up, a thud going down.</summary>
    public static float[] Blip(float seconds, float fromHertz, float toHertz) =>
        Slide(seconds, new((0, fromHertz), (0.5f, float.Lerp(fromHertz, toHertz, 0.8f)), (1, toHertz)))
            .Enveloped(0.003f, release: seconds).Normalized();

    /// <summary>A whistle that follows a pitch curve.</summary>
    public static float[] Whistle(float seconds, Curve hertz) =>
        Slide(seconds, hertz).Enveloped(seconds * 0.2f, seconds * 0.5f).Normalized();

    /// <summary>A band of noise that sweeps between two pitches and is loudest at the fraction <paramref name="attack"/>.</summary>
    public static float[] Noise(float seconds, float fromHertz, float toHertz, float attack = 0.03f, float resonance = 1.2f) =>
        Noise(seconds, Curve.Line(fromHertz, toHertz), attack, resonance);

    public static float[] Noise(float seconds, Curve hertz, float attack, float resonance) =>
        new Hiss(seconds, hertz, attack, resonance).ToArray();

    /// <summary>Makes a sound throb, in place.</summary>
    public static float[] Fluttering(this float[] samples, float hertz, float depth)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (1 - MathF.Cos(i * Wave.TICK * hertz * MathF.Tau)) / 2;
        return samples;
    }

    private static float[] Slide(float seconds, Curve hertz)
    {
        float phase = 0;
        return Wave.Of(seconds, time =>
        {
            phase = (phase + hertz.Evaluate(time / seconds) * Wave.TICK) % 1;
            return MathF.Sin(phase * MathF.Tau) + 0.18f * MathF.Sin(2 * phase * MathF.Tau);
        });
    }
}
