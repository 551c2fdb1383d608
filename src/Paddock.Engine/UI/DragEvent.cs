namespace Paddock.Engine.UI;

/// <summary>A step of a drag, in screen positions.</summary>
public readonly record struct DragEvent(Vector2 PressPosition, Vector2 Position, Vector2 Delta);
