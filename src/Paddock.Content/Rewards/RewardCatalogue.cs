using Paddock.Content.Kit;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Rewards;

namespace Paddock.Content.Rewards;

/// <summary>What rewards, chests and boosters look like.</summary>
public static class RewardCatalogue
{
    public static RewardsStorage Rewards() => new()
    {
        RewardBoosterPrefab = RewardViews.Item,
        RewardSkinPrefab = RewardViews.Skin,
        StarIcon = Icons.Crown,
    };

    public static ChestStorage Chests() => new();

    public static BoostersStorage Boosters() => new()
    {
        Boosters = [.. Enum.GetValues<BoosterType>().Select(type => new BoostersStorage.BoosterInfo { BoosterType = type })],
    };
}
