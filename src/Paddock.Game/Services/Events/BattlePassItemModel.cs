namespace Paddock.Game.Services.Events;

/// <summary>One step of the season, as far as the player has come with it.</summary>
public sealed class BattlePassItemModel
{
    public required BattlePassRewardInfo FreeReward { get; init; }

    public required BattlePassRewardInfo PurchasableReward { get; init; }

    public required int PointTarget { get; init; }

    /// <summary>Reached in this run, or shown as reached in an earlier one.</summary>
    public bool Unlocked { get; set; }
}
