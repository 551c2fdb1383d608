namespace Paddock.Game.Services.Audio;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <param name="pattern">Milliseconds of pause and of pulse in turn, starting with a pause.</param>
    void Vibrate(params ReadOnlySpan<long> pattern);
}
