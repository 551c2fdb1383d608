namespace Paddock.Engine.Rendering;

/// <param name="Position">In the world, or on the screen under a canvas.</param>
/// <param name="Uv">From (0, 0) at the sprite's bottom left to (1, 1).</param>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv);
