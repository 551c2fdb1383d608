using Paddock.Game.Frame;

namespace Paddock.Content.Frame;

/// <summary>The settings that this build was made with, from BuildSettings.json.</summary>
public static class ShippedSettings
{
    public static BuildSettings Build { get; } = Read();

    private static BuildSettings Read()
    {
        using var json = typeof(ShippedSettings).Assembly.GetManifestResourceStream("BuildSettings.json")!;
        return BuildSettings.Read(json);
    }
}
