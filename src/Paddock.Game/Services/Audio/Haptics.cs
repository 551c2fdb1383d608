namespace Paddock.Game.Services.Audio;

/// <summary>One game's vibrator and its switch; <see cref="HapticService"/> is the way to reach it.</summary>
public sealed class Haptics(IVibrator vibrator)
{
    public bool Mute { get; set; }

    public void Pulse(long milliseconds)
    {
        if (Mute)
            return;

        try
        {
            vibrator.Vibrate(0, milliseconds);
        }
        catch (Exception exception)
        {
            Log.Error($"Haptics error: {exception.Message}");
        }
    }
}
