namespace Paddock.Game.Frame.Signals;

/// <summary>The battle-pass window opened.</summary>
public sealed record BattlePassWindowOpenSignal;
