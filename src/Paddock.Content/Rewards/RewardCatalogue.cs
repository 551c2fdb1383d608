/*
 * Hands the game its reward views and chests: Rewards makes a new storage at each call, while
 * Chests returns the one that ChestCatalogue keeps.
 */
using Paddock.Content.Kit;
using Paddock.Content.Rewards.Chests;
using Paddock.Game.Services.Rewards;

namespace Paddock.Content.Rewards;

/// <summary>What rewards and chests look like.</summary>
public static class RewardCatalogue
{
    public static RewardsStorage Rewards() => new()
    {
        RewardBoosterPrefab = RewardViews.Item,
        RewardSkinPrefab = RewardViews.Skin,
        StarIcon = Icons.Crown,
    };

    public static ChestStorage Chests() => ChestCatalogue.Storage;
}
