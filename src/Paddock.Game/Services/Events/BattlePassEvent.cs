using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Events;

/// <summary>A season of steps, each with a free and a premium reward.</summary>
public sealed class BattlePassEvent : Event
{
    public override EventType EventType => EventType.BattlePass;

    /// <summary>What earns a point.</summary>
    public required List<EventTrigger> Triggers { get; init; }

    public required List<BattlePassItem> Items { get; init; }

    /// <summary>One step. <see cref="Points"/> count from the step before.</summary>
    public sealed record BattlePassItem(
        int Points, RewardDto FreeRewards, ChestType FreeChest, RewardDto PurchasableRewards, ChestType PurchasableChest);
}
