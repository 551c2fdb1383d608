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
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Wave.TICK / partial.Decay), Math.Tau * hertz * partial.Ratio / AudioClip.SAMPLE_RATE);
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

    protected override void Fill(Span<float> into, int first)
    {
        into.Clear();
        for (int p = 0; p < _partials.Length; p++)
        {
            var (cos, sin, _, end) = _partials[p];
            var (x, y) = _turning[p];
            for (int k = 0, stop = Math.Min(into.Length, end - first); k < stop; k++)
            {
                into[k] += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }

            _turning[p] = (x, y);
        }
    }
}
