/*
 * Holds the loaded tables and finds rows in them by id or index. GameConfigManager creates it and
 * passes it to the loaders, each of which sets its own property. A reward or location reward that
 * is not found is logged and replaced by a fallback, while a missing building gives null.
 */
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration;

/// <summary>The eight tables in memory. The loaders fill it; everyone else only reads. Lookups take the first exact match.</summary>
public sealed class GameConfig
{
    public List<LevelGameConfig> Levels { get; set; } = [];
    public List<LocationInfo> Locations { get; set; } = [];
    public List<LocationRewardInfo> LocationRewards { get; set; } = [];
    public List<StoreProduct> StoreProducts { get; set; } = [];
    public List<StoreOfferInfo> StoreOffers { get; set; } = [];
    public List<RewardInfo> Rewards { get; set; } = [];
    public List<BattlePassInfo> BattlePass { get; set; } = [];
    /// <summary>
    /// Null until GameSettingsLoader has run, whereas the lists start out empty.
    /// </summary>
    public GameSettings Settings { get; set; } = null!;

    public RewardDto GetReward(string rewardId)
    {
        if (Rewards.Find(reward => reward.Id == rewardId) is { } found)
            return found.Rewards;

        Log.Error($"Can't find reward {rewardId}, returned 1 hint reward");
        return RewardDto.OneHint();
    }

    public bool IsRewardIdValid(string rewardId) => Rewards.Exists(reward => reward.Id == rewardId);

    public LocationRewardInfo GetLocationReward(int index)
    {
        if (LocationRewards.Find(reward => reward.LocationIndex == index) is { } found)
            return found;

        Log.Error($"Can't find reward for location index{index}");
        // Falls back to the first row of the table, whichever location it belongs to; only an
        // empty table throws.
        return LocationRewards.FirstOrDefault() ?? throw new InvalidOperationException("There are no location rewards");
    }

    /// <summary>
    /// An unknown location ends the whole chain at the "?." and gives null, as does an unknown
    /// building. Phases are searched in order, so a repeated id gives the building of the earliest
    /// phase.
    /// </summary>
    public BuildingConfig? GetBuildingConfig(int location, string buildingId) => Locations
        .Find(info => info.Index == location)?.Phases
        .SelectMany(phase => phase)
        .FirstOrDefault(building => building.Id == buildingId);
}
