/*
 * Makes swept noise by passing seeded random samples through a band-pass that follows the pitch
 * curve, then through a low-pass that takes off the top.
 */
using System.Runtime.CompilerServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>A band of noise that follows a pitch curve and is loudest at the fraction <paramref name="attack"/> of its length.</summary>
internal sealed class Hiss(float seconds, Curve hertz, float attack, float resonance)
    : Sound(seconds, seconds * attack, seconds * (1 - attack))
{
    private readonly Filter _band = new();
    private readonly Filter _soften = new();
    private readonly float _seconds = seconds;
    /// <summary>
    /// Seeded by length, so sounds of equal length share the same noise and a sound begun again
    /// repeats itself.
    /// </summary>
    private Random _noise = new(Wave.Samples(seconds));

    protected override void Begin()
    {
        _noise = new Random(Wave.Samples(_seconds));
        _band.Clear();
        _soften.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Fill(Span<float> into, int first)
    {
        for (int k = 0; k < into.Length; k++)
        {
            float time = (first + k) * Wave.TICK, centre = hertz.Evaluate(time / _seconds);
            float hiss = _band.Tune(centre, resonance).BandPass(_noise.NextSingle() - 0.5f);
            // The cutoff is twice the centre, up to 9000 Hz: a centre of 1000 gives 2000, one of
            // 5000 gives 9000.
            into[k] = _soften.Tune(Math.Min(centre * 2, 9000)).LowPass(hiss);
        }
    }
}
