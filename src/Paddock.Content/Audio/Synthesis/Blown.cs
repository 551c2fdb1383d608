/*
 * Synthesises a flute note sample by sample; Begin resets the phase, the filter and the seeded
 * noise, so that a note begun again gives the same samples.
 */
using System.Runtime.CompilerServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>A flute's note: a breathy tone whose vibrato comes in once the note has settled, as a player's does.</summary>
internal sealed class Blown(float hertz, float seconds) : Sound(seconds + 0.06f, attack: 0.05f, release: 0.12f)
{
    private readonly Filter _breath = new Filter().Tune(hertz * 2, resonance: 5);
    private Random _noise = new(1);
    private float _phase;

    protected override void Begin()
    {
        (_noise, _phase) = (new Random(1), 0);
        _breath.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Fill(Span<float> into, int first)
    {
        for (int k = 0; k < into.Length; k++)
        {
            float time = (first + k) * Wave.TICK;
            // Zero until 0.15 s, then grows to full depth by about 0.48 s.
            float vibrato = MathF.Sin(time * 5 * MathF.Tau) * Math.Clamp((time - 0.15f) * 3, 0, 1);
            _phase = (_phase + hertz * (1 + 0.004f * vibrato) * Wave.TICK) % 1;
            var (sin, cos) = MathF.SinCos(_phase * MathF.Tau);
            // Equals sin x + 0.2 sin 2x + 0.06 sin 3x, so one SinCos call yields all three
            // harmonics.
            float tone = sin + 0.4f * sin * cos + 0.06f * sin * (3 - 4 * sin * sin);
            into[k] = (tone + 0.25f * _breath.BandPass(_noise.NextSingle() - 0.5f)) * (1 + 0.06f * vibrato) / (1 + 0.25f * time);
        }
    }
}
