namespace Paddock.Game.Board.Kinds;

/// <summary>A fence that is down while its button is pressed.</summary>
public sealed class ActivatableFenceConfig : ObstacleConfig;
