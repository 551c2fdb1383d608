using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Events;

/// <summary>What one step gives on one of the two tracks.</summary>
public sealed class BattlePassRewardInfo(RewardDto rewards, ChestType chestType)
{
    public RewardDto Rewards => rewards;

    public ChestType ChestType => chestType;

    public bool Received { get; set; }
}
