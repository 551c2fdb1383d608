namespace Paddock.Game.Frame.Signals;

/// <summary>The location counters have moved on and the town must be loaded anew.</summary>
public sealed record ChangeLocationSignal;
