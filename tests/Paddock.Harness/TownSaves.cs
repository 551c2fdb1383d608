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
        var ids = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Configs", "Locations.csv"))
            .Select(line => line.Split(','))
            .Where(row => row[0] == $"{save.Data.LocationInProgress}")
            .Select(row => row[2]);
        foreach (var (id, stage) in ids.Zip(stages))
            save.Data.Buildings[id] = new BuildingPlayerData { BuildingId = id, Stage = stage };
        return save;
    }

    public static TestSave WithEverythingBuilt(this TestSave save) => save.WithStages([.. Enumerable.Repeat(STAGES, 6)]);
}
