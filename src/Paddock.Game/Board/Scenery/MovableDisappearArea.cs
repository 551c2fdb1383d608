namespace Paddock.Game.Board.Scenery;

/// <summary>Marks a trigger in which an animal on the road joins the stable at once.</summary>
public sealed class MovableDisappearArea : Component;
