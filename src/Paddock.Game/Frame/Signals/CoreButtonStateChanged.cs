namespace Paddock.Game.Frame.Signals;

/// <summary>A floor button went down or came up.</summary>
public sealed record CoreButtonStateChanged(int TriggerId, bool Pressed);
