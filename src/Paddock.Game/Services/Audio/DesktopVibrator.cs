namespace Paddock.Game.Services.Audio;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class DesktopVibrator : IVibrator
{
    public void Vibrate(params ReadOnlySpan<long> pattern) { }
}
