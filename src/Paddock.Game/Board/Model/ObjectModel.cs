using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board.Model;

/// <summary>The footprint of one board object, as it lies on the grid.</summary>
public sealed class ObjectModel
{
    public event Action<CellModel?>? OnPositionChanged;
    public event Action<Direction>? OnDirectionChanged;

    /// <summary>The bottom-left cell; none while the object is off the grid.</summary>
    public CellModel? RootCell
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnPositionChanged?.Invoke(value);
            }
        }
    }

    public Direction Direction
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnDirectionChanged?.Invoke(value);
            }
        }
    }

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>Forward and backward along the object's axis.</summary>
    public List<Direction> PossibleMoveDirections { get; set; } = [];

    /// <summary>How others reach the object through the cells that it stands on.</summary>
    public IObjectController? Controller { get; set; }

    public int X => RootCell?.X ?? 0;
    public int Y => RootCell?.Y ?? 0;
    public CellRect Rect => new(X, Y, Width, Height);
    public int OffsetToTurn => Math.Min(Width, Height);

    /// <summary>Turns by a quarter. The grid is left alone: the caller frees the old cells and occupies the new ones.</summary>
    public void Rotate(Direction newDirection)
    {
        (Width, Height) = (Height, Width);
        Direction = newDirection;
    }
}
