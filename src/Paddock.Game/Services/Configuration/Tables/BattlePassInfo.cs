using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>One step of the season. <see cref="Points"/> are the levels it takes from the step before.</summary>
public sealed record BattlePassInfo(
    int Step,
    int Points,
    string FreeRewardId,
    ChestType FreeChestType,
    string PurchasableRewardId,
    ChestType PurchasableChestType);
