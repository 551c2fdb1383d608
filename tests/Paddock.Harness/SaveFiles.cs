using System.Text.Json;
using Paddock.Game.Services.Saves;

namespace Paddock.Harness;

/// <summary>Looks at the saves of a game that may be running. The game's own store would also repair and tidy them.</summary>
public static class SaveFiles
{
    /// <summary>None while there is no save.</summary>
    public static PlayerData? ProgressIn(string dataFolder) => Newest(dataFolder) is { } file ? PlayerDataJson.Read(file.Content) : null;

    /// <summary>The present, unless a script, whose clock runs fast, has left a save from later on.</summary>
    public static DateTimeOffset TimeIn(string dataFolder) =>
        DateTime.FromFileTimeUtc(Math.Max(Newest(dataFolder)?.CreationTimeUTC ?? 0, DateTimeOffset.UtcNow.ToFileTime()));

    private static FileContentWrapper? Newest(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, PersistentDataController.FILES_FOLDER, PlayerDataManager.PLAYER_DATA);
        string[] ring = Directory.Exists(folder) ? Directory.GetFiles(folder, $"{PlayerDataManager.PLAYER_DATA}_?") : [];
        return ring.Select(Read).MaxBy(file => file?.CreationTimeUTC);
    }

    private static FileContentWrapper? Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<FileContentWrapper>(File.ReadAllText(file));
        }
        catch (JsonException)
        {
            // A damaged save is the game's to report.
            return null;
        }
    }
}
