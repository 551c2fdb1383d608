using Paddock.Game.Boosters;

namespace Paddock.Game.Services.Rewards;

/// <summary>A bundle of things that are given together.</summary>
public class RewardDto(params IReadOnlyList<RewardItemDto> rewards)
{
    public IReadOnlyList<RewardItemDto> Rewards => rewards;

    public static RewardDto Crowns(int amount) => new(RewardItemDto.Crowns(amount));

    /// <summary>What stands in for a reward that the tables get wrong.</summary>
    public static RewardDto OneHint() => new(RewardItemDto.Booster(BoosterType.Hint));
}
