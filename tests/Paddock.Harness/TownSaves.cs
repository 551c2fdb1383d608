using Paddock.Game.Services.Saves;

namespace Paddock.Harness;

/// <summary>Prepares the town of a <see cref="TestSave"/>.</summary>
public static class TownSaves
{
    public const int STAGES = 3;

    /// <summary>The player has finished the locations before this one and taken their chests.</summary>
    public static TestSave InLocation(this TestSave save, int index)
    {
        save.Data.LocationInProgress = index;
        save.Data.ReceivedLocationsReward = [.. Enumerable.Range(0, index)];
        return save;
    }

    /// <summary>Gives the location's buildings, in the order of the table, these numbers of finished stages.</summary>
    public static TestSave WithStages(this TestSave save, params int[] stages)
    {
        var rows = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Configs", "Locations.csv"))
            .Skip(1)
            .Select(line => line.Split(','))
            .ToLookup(row => row[0], row => row[2]);

        // After the last location the first comes round again.
        var ids = rows[$"{save.Data.LocationInProgress % rows.Count}"];
        foreach (var (id, stage) in ids.Zip(stages))
            save.Data.Buildings[id] = new BuildingPlayerData { BuildingId = id, Stage = stage };
        return save;
    }

    public static TestSave WithEverythingBuilt(this TestSave save) => save.WithStages([.. Enumerable.Repeat(STAGES, 6)]);
}
