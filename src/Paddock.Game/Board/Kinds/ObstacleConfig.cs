namespace Paddock.Game.Board.Kinds;

/// <summary>Something that only stands in the way, and the base of the obstacles that do more.</summary>
public class ObstacleConfig : MapObjectConfig;
