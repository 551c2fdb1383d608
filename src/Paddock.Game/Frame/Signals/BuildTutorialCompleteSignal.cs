namespace Paddock.Game.Frame.Signals;

/// <summary>The construction window closed.</summary>
public sealed record BuildTutorialCompleteSignal;
