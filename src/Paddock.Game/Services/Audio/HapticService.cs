using Microsoft.Extensions.DependencyInjection;

namespace Paddock.Game.Services.Audio;

/// <summary>Vibrations of the running game. A scene without services, such as a preview, has none.</summary>
public static class HapticService
{
    private const long SMALL_MILLISECONDS = 30;
    private const long MEDIUM_MILLISECONDS = 50;

    public static bool Mute { get => Current?.Mute ?? false; set => Current?.Mute = value; }

    private static Haptics? Current => Runtime.Current.Scene.Services?.GetService<Haptics>();

    public static void SmallVibration() => Current?.Pulse(SMALL_MILLISECONDS);

    public static void MediumVibration() => Current?.Pulse(MEDIUM_MILLISECONDS);
}
