namespace Paddock.Engine.Controls;

/// <summary>
/// The game's 9:16 view, measured in canvas units whatever the size of the window, with the origin at the bottom left.
/// Pointer positions, camera projections and the positions of UI nodes all share this space.
/// </summary>
public static class Screen
{
    public const int WIDTH = 1080;
    public const int HEIGHT = 1920;

    public static Vector2 Size => new(WIDTH, HEIGHT);
    public static Area Area => new(Vector2.Zero, Size);
}
