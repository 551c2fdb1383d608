namespace Paddock.Game.Services.Rewards;

/// <summary>The templates that show a reward, and the picture of crowns.</summary>
public sealed class RewardsStorage
{
    public Sprite? StarIcon { get; init; }

    public Sprite? GetIcon(string rewardId) => rewardId == RewardItemDto.STAR_ID ? StarIcon : null;
}
