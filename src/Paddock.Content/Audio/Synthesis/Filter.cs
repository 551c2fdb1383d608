/*
 * Filters one sample at a time, carrying two state values between calls, so samples must arrive in
 * order and an instance needs Clear before it starts another sound.
 */
namespace Paddock.Content.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while it is swept.</summary>
internal sealed class Filter
{
    private float _gain;
    private float _damping;
    private float _bandState;
    private float _lowState;

    /// <summary>
    /// Can be called before every sample, as it leaves the states alone. Keep hertz below half the
    /// sample rate, where the tangent blows up.
    /// </summary>
    public Filter Tune(float hertz, float resonance = 0.7f)
    {
        (_gain, _damping) = (MathF.Tan(MathF.PI * hertz * Wave.TICK), 1 / resonance);
        return this;
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>
    /// Scaled so that the centre frequency passes at gain 1 whatever the resonance.
    /// </summary>
    public float BandPass(float input) => Step(input).Band * _damping;

    /// <summary>Forgets what it has heard, keeping its tuning.</summary>
    public void Clear() => (_bandState, _lowState) = (0, 0);

    private (float Low, float Band) Step(float input)
    {
        float band = (_bandState + _gain * (input - _lowState)) / (1 + _gain * (_gain + _damping));
        float low = _lowState + _gain * band;
        (_bandState, _lowState) = (2 * band - _bandState, 2 * low - _lowState);
        return (low, band);
    }
}
