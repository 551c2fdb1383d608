namespace Paddock.Game.Frame.Signals;

/// <summary>The player chose to play the next level.</summary>
public sealed record GoToCoreSignal;
