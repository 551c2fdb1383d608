/*
 * Turns the flat building table into nested lists: locations, their phases, and the buildings of
 * each phase. FillGameConfig walks the active rows once, in the order they come, and compares each
 * with the one before to see whether a location or phase begins. ToBuilding shapes the row's
 * stages, and config.Locations is set only after the last row.
 */
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads one building a row. Runs of rows make the locations and their phases; the numbers only tell where a run ends.</summary>
public sealed partial class LocationsLoader(ICsvSource source) : BaseLoader(source)
{
    protected override void FillGameConfig(GameConfig config, CsvReader reader)
    {
        List<LocationInfo> locations = [];
        LocationRecord? previous = null;
        foreach (var row in RowsOf<LocationRecord>(reader).Where(row => row.Active))
        {
            // A new location starts with one empty phase, so the add below has a list to go into.
            // Location and phase pairs 1-1, 1-1, 1-2, 2-2 give location 1 with phases of two and
            // one buildings, then location 2 with one phase.
            if (row.Location != previous?.Location)
                locations.Add(new LocationInfo(row.Location, [[]]));
            else if (row.ConstructionPhase != previous.ConstructionPhase)
                locations[^1].Phases.Add([]);

            locations[^1].Phases[^1].Add(ToBuilding(row));
            previous = row;
        }

        config.Locations = locations;
    }

    private static BuildingConfig ToBuilding(LocationRecord row)
    {
        StageInfo[] stages =
        [
            new(BuildingPurchaseType.Star, row.Price1, row.Time1),
            new(BuildingPurchaseType.Star, row.Price2, row.Time2),
            new(BuildingPurchaseType.Star, row.Price3, row.Time3),
        ];
        // Stages 2 keeps the first two pairs of price and time; 0 keeps none, and a number above 3
        // still gives three.
        return new BuildingConfig(row.BuildingId, [.. stages.Take(row.Stages)]);
    }

    [CsvRecord]
    public sealed partial record LocationRecord(
        int Location, int ConstructionPhase, string BuildingId, bool Active, int Stages,
        int Price1, int Price2, int Price3,
        int Time1, int Time2, int Time3);
}
