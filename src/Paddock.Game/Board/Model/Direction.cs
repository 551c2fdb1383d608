namespace Paddock.Game.Board.Model;

/// <summary>A way across the board. <see cref="Up"/> is the world's +z and the top of the screen.</summary>
public enum Direction
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
