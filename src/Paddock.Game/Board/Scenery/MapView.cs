namespace Paddock.Game.Board.Scenery;

/// <summary>Marks the ground that shows a level's grid.</summary>
public sealed class MapView : Component;
