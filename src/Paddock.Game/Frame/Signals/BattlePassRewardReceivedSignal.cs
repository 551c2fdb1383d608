namespace Paddock.Game.Frame.Signals;

/// <summary>The reward of a battle-pass step was claimed.</summary>
public sealed record BattlePassRewardReceivedSignal(bool IsFreeReward, int Step);
