namespace Paddock.Game.Board.Kinds;

/// <summary>A floor button, pressed while anything stands on it.</summary>
public sealed class ButtonConfig : ObstacleConfig;
