namespace Paddock.Game.Board.Views;

/// <summary>Marks a trigger in which an animal on the road joins the stable at once.</summary>
public sealed class MovableDisappearArea : Component;
