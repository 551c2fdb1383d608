namespace Paddock.Game.Frame.Signals;

/// <summary>A step of the battle pass was reached.</summary>
public sealed record BattlePassProgressSignal(int ReachedStep, bool Purchased);
