namespace Paddock.Game.Frame.Signals;

/// <summary>The chest for a finished location was taken.</summary>
public sealed record GetLocationRewardSignal;
