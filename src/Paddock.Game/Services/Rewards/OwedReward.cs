using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Rewards;

/// <summary>
/// A bundle that the save lists as owed until it is granted, so it may wait for an animation or a tap without being at risk.
/// Only <see cref="PlayerDataManager.Owe"/> makes one.
/// </summary>
public sealed class OwedReward : RewardDto
{
    // The items are copies: a debt is told from an equal item, or from the table's own, by its identity.
    internal OwedReward(RewardDto reward) : base([.. reward.Rewards.Select(item => item with { })])
    {
    }
}
