namespace Paddock.Game.Board.Views;

/// <summary>Marks the ground that shows a level's grid.</summary>
public sealed class MapView : Component;
