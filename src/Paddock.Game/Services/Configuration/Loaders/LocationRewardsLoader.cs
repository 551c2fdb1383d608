/*
 * Turns each row of the location rewards table into a LocationRewardInfo. Table order is kept, and
 * it matters: GameConfig.GetLocationReward falls back to the first row.
 */
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads what finishing each location gives.</summary>
public sealed partial class LocationRewardsLoader(ICsvSource source) : BaseLoader(source)
{
    protected override void FillGameConfig(GameConfig config, CsvReader reader) =>
        config.LocationRewards = [.. RowsOf<LocationRewardRecord>(reader).Select(ToReward)];

    private static LocationRewardInfo ToReward(LocationRewardRecord row)
    {
        // An unknown chest word is logged but does not fail the table; the row is kept with the
        // value that TryParseChest left in chest.
        if (!row.ChestType.TryParseChest(out var chest))
            Log.Error($"Failed to parse chest type {row.ChestType} for location {row.Location}");
        return new LocationRewardInfo(row.Location, row.RewardId, chest, row.MapRewardId);
    }

    [CsvRecord]
    public sealed partial record LocationRewardRecord(int Location, string RewardId, string ChestType, string MapRewardId);
}
