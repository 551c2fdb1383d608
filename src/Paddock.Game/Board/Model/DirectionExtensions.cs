/*
 * Holds the geometry of the four directions for the grid and the world. GetStep and
 * ClockwiseRotate are the base tables: the world vector comes from the step, and the other turns
 * are made of clockwise ones. A value outside the enum throws in these, but the axis tests just
 * answer false for it.
 */
namespace Paddock.Game.Board.Model;

public static class DirectionExtensions
{
    public static bool IsVertical(this Direction direction) => direction is Direction.Up or Direction.Down;

    public static bool IsHorizontal(this Direction direction) => direction is Direction.Left or Direction.Right;

    /// <summary>
    /// Opposite ways count as parallel: Up and Down do, Up and Left do not.
    /// </summary>
    public static bool IsParallel(this Direction a, Direction b) =>
        (a.IsVertical() && b.IsVertical()) || (a.IsHorizontal() && b.IsHorizontal());

    /// <summary>One step that way, in columns and rows.</summary>
    public static (int X, int Y) GetStep(this Direction direction) => direction switch
    {
        Direction.Up => (0, 1),
        Direction.Down => (0, -1),
        Direction.Left => (-1, 0),
        Direction.Right => (1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    public static Vector3 GetVector(this Direction direction)
    {
        // The board lies flat, so the row step becomes z: Up gives (0, 0, 1).
        var (x, y) = direction.GetStep();
        return new(x, 0, y);
    }

    /// <summary>
    /// Angles start at Up and grow by 90 with each ClockwiseRotate, so the two tables must keep the
    /// same order.
    /// </summary>
    public static Quaternion GetRotation(this Direction direction) => Rotations.AboutY(direction switch
    {
        Direction.Up => 0,
        Direction.Right => 90,
        Direction.Down => 180,
        Direction.Left => 270,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    });

    public static Direction ClockwiseRotate(this Direction direction) => direction switch
    {
        Direction.Up => Direction.Right,
        Direction.Right => Direction.Down,
        Direction.Down => Direction.Left,
        Direction.Left => Direction.Up,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    /// <summary>
    /// Three clockwise turns in all: Up goes to Down by Opposite, then on to Left.
    /// </summary>
    public static Direction AntiClockwiseRotate(this Direction direction) => direction.Opposite().ClockwiseRotate();

    public static Direction Opposite(this Direction direction) => direction.ClockwiseRotate().ClockwiseRotate();

    /// <summary>The two directions of the axis that this one lies on.</summary>
    public static List<Direction> GetAxisDirections(this Direction direction) =>
        direction.IsHorizontal() ? GetHorizontalDirections() : GetVerticalDirections();

    /// <summary>
    /// Builds a new list on each call, so footprints that take their directions from here do not
    /// share one.
    /// </summary>
    public static List<Direction> GetHorizontalDirections() => [Direction.Left, Direction.Right];

    public static List<Direction> GetVerticalDirections() => [Direction.Up, Direction.Down];
}
