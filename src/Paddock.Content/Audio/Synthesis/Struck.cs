using System.Runtime.CompilerServices;

namespace Paddock.Content.Audio.Synthesis;

/// <summary>
/// Something hit that rings: each partial is a sine at a multiple of the pitch that falls to a third in its decay time. A turning
/// vector is cheaper than Sin.
/// </summary>
internal sealed class Struck : Sound
{
    private const float HIGHEST_PARTIAL = 9000;

    private readonly (double Cos, double Sin, double Gain, int End)[] _partials;
    private readonly (double X, double Y)[] _turning;

    public Struck(float hertz, float seconds, float attack, (float Ratio, float Gain, float Decay)[] partials)
        : base(seconds, attack, release: seconds * 0.3f)
    {
        _partials = [.. partials.Where(partial => partial.Ratio * hertz < HIGHEST_PARTIAL).Select(partial =>
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-Wave.TICK / partial.Decay), Math.Tau * hertz * partial.Ratio / AudioClip.SAMPLE_RATE);
            return (turn.Real, turn.Imaginary, (double)partial.Gain, Math.Min(Length, Wave.Samples(partial.Decay * 10)));
        })];
        _turning = new (double, double)[_partials.Length];
        Begin();
    }

    protected override void Begin()
    {
        for (int p = 0; p < _partials.Length; p++)
            _turning[p] = (_partials[p].Gain, 0);
    }

    // Four partials turn side by side, so that none waits on the one before; each sample still adds them up in their order.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Fill(Span<float> into, int first)
    {
        into.Clear();
        for (int group = 0; group < _partials.Length; group += 4)
        {
            int together = Math.Clamp(EndOf(group) - first, 0, into.Length);
            for (int p = group + 1; p < group + 4; p++)
                together = Math.Min(together, Math.Max(EndOf(p) - first, 0));

            var ((x0, y0), (x1, y1)) = (TurningOf(group), TurningOf(group + 1));
            var ((x2, y2), (x3, y3)) = (TurningOf(group + 2), TurningOf(group + 3));
            var ((c0, s0), (c1, s1), (c2, s2), (c3, s3)) = (TurnOf(group), TurnOf(group + 1), TurnOf(group + 2), TurnOf(group + 3));
            for (int k = 0; k < together; k++)
            {
                into[k] = into[k] + (float)y0 + (float)y1 + (float)y2 + (float)y3;
                (x0, y0) = (x0 * c0 - y0 * s0, x0 * s0 + y0 * c0);
                (x1, y1) = (x1 * c1 - y1 * s1, x1 * s1 + y1 * c1);
                (x2, y2) = (x2 * c2 - y2 * s2, x2 * s2 + y2 * c2);
                (x3, y3) = (x3 * c3 - y3 * s3, x3 * s3 + y3 * c3);
            }

            SetTurning(group, (x0, y0), (x1, y1), (x2, y2), (x3, y3));
            for (int p = group; p < Math.Min(group + 4, _partials.Length); p++)
                Alone(into, p, together, Math.Clamp(EndOf(p) - first, together, into.Length));
        }
    }

    // Where fewer than four are left, the rest are silent and never end.
    private int EndOf(int partial) => partial < _partials.Length ? _partials[partial].End : int.MaxValue;

    private (double X, double Y) TurningOf(int partial) => partial < _partials.Length ? _turning[partial] : (0, 0);

    private (double Cos, double Sin) TurnOf(int partial) =>
        partial < _partials.Length ? (_partials[partial].Cos, _partials[partial].Sin) : (1, 0);

    private void SetTurning(int group, params ReadOnlySpan<(double X, double Y)> turning)
    {
        for (int p = group; p < Math.Min(group + 4, _partials.Length); p++)
            _turning[p] = turning[p - group];
    }

    // A partial that rings on after others of its four have ended.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Alone(Span<float> into, int partial, int from, int to)
    {
        var (cos, sin, _, _) = _partials[partial];
        var (x, y) = _turning[partial];
        for (int k = from; k < to; k++)
        {
            into[k] += (float)y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }

        _turning[partial] = (x, y);
    }
}
