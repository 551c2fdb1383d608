using Paddock.Game.UI.Widgets;

namespace Paddock.Game.Services.Rewards;

/// <summary>The templates that show a reward, and the picture of crowns.</summary>
public sealed class RewardsStorage
{
    /// <summary>Shows boosters and crowns.</summary>
    public required Template<RewardView> RewardBoosterPrefab { get; init; }

    public required Template<RewardView> RewardSkinPrefab { get; init; }
    public required Sprite StarIcon { get; init; }

    public Sprite? GetIcon(string rewardId) => rewardId == RewardItemDto.STAR_ID ? StarIcon : null;

    public Template<RewardView> GetRewardView(RewardType type) => type == RewardType.Skin ? RewardSkinPrefab : RewardBoosterPrefab;
}
