namespace Paddock.Game.Frame.Signals;

/// <summary>A level was won or given up.</summary>
public sealed record EventSignal(EventTrigger EventTrigger);
