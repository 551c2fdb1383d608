using System.Runtime.CompilerServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>A small, soft room: echoes of unrelated lengths, darkened on every round and then smeared.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds until an echo has fallen by 60 dB.</summary>
    public const float TAIL = 1.1f;

    private const float DAMPING = 0.4f;

    private readonly DelayLine[] _echoes = Lines([1129, 1277, 1423, 1559, 1693, 1867]);
    private readonly DelayLine[] _smears = Lines([557, 347, 131]);

    /// <summary>
    /// Adds what the room answers to a sound onto the sound itself, sample by sample, so that a long piece needs no second copy
    /// of itself for the answer. The sound must end in <see cref="TAIL"/> seconds of room for the answer to ring on in.
    /// </summary>
    public static void AddTo(Span<float> samples, float gain) => new Reverb().Answer(samples, gain);

    /// <summary>Adds the room's answer to the next stretch of a sound; the room remembers the stretches before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Answer(Span<float> samples, float gain)
    {
        float share = 1f / _echoes.Length;
        for (int i = 0; i < samples.Length; i++)
        {
            float dry = samples[i], wet = 0;
            foreach (ref var echo in _echoes.AsSpan())
            {
                float delayed = echo.Line[echo.At];
                wet += delayed * share;
                echo.Dark = delayed * (1 - DAMPING) + echo.Dark * DAMPING;
                echo.Line[echo.At] = dry + echo.Dark * echo.Feedback;
                echo.Step();
            }

            foreach (ref var smear in _smears.AsSpan())
            {
                float delayed = smear.Line[smear.At];
                smear.Line[smear.At] = wet + delayed / 2;
                wet = delayed - smear.Line[smear.At] / 2;
                smear.Step();
            }

            samples[i] = dry + wet * gain;
        }
    }

    /// <summary>Empties the room.</summary>
    public void Clear()
    {
        foreach (ref var echo in _echoes.AsSpan())
            echo.Clear();
        foreach (ref var smear in _smears.AsSpan())
            smear.Clear();
    }

    private static DelayLine[] Lines(ReadOnlySpan<int> delays)
    {
        var lines = new DelayLine[delays.Length];
        for (int i = 0; i < delays.Length; i++)
            lines[i] = new DelayLine(new float[delays[i]], MathF.Pow(0.001f, delays[i] * Wave.TICK / TAIL));
        return lines;
    }

    private record struct DelayLine(float[] Line, float Feedback)
    {
        public int At;
        public float Dark;

        public void Step() => At = At + 1 == Line.Length ? 0 : At + 1;

        public void Clear()
        {
            Array.Clear(Line);
            (At, Dark) = (0, 0);
        }
    }
}
