namespace Paddock.Game.Board.Model;

/// <summary>One cell of the grid. Columns grow toward the world's +x and rows toward +z.</summary>
public sealed class CellModel(int x, int y)
{
    /// <summary>The cell, its new type and its old one.</summary>
    public event Action<CellModel, CellType, CellType>? OnTypeChanged;

    public int X => x;
    public int Y => y;

    public CellType CellType
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (value != old)
                OnTypeChanged?.Invoke(this, value, old);
        }
    }

    /// <summary>The road directions that the level gives the cell.</summary>
    public List<Direction> PossibleMovements { get; set; } = [];

    /// <summary>The direction that traffic follows here; none for a cell that the level does not describe.</summary>
    public Direction? RoadDirection => PossibleMovements.Count > 0 ? PossibleMovements[0] : null;

    public ObjectModel? Occupier { get; set; }
    public bool IsFree => Occupier is null;
}
