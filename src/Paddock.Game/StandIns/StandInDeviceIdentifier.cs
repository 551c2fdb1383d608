using Vexlo.Common.AppIdentity;

namespace Paddock.Game.StandIns;

/// <summary>A stored random identifier in place of one that the hardware would give away.</summary>
public sealed class StandInDeviceIdentifier(Platform platform) : IDeviceIdentifier
{
    public const string FILE_NAME = "device-id.txt";

    public string Value => field ??= Read();

    private string Read()
    {
        if (!StoredIdentifier.TryGet(Path.Combine(platform.DataFolder, FILE_NAME), out string id))
            Log.Warning($"Can't keep {FILE_NAME}, so the device identifier lasts for this launch only");
        return id;
    }
}
