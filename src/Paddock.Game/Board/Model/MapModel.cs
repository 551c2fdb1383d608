namespace Paddock.Game.Board.Model;

/// <summary>The grid of a level and who stands where on it. Every question of room and reach is answered here, in whole cells.</summary>
public sealed class MapModel : IDisposable
{
    private readonly CellModel[,] _cells;

    public MapModel(int columns, int rows)
    {
        _cells = new CellModel[columns, rows];
        Action<CellModel, CellType, CellType> relay = NotifyCellTypeChange;
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
                (_cells[x, y] = new CellModel(x, y)).OnTypeChanged += relay;
        }
    }

    /// <inheritdoc cref="CellModel.OnTypeChanged"/>
    public event Action<CellModel, CellType, CellType>? OnCellTypeChanged;

    public int Width => _cells.GetLength(0);
    public int Height => _cells.GetLength(1);
    public CellRect Rect => new(0, 0, Width, Height);

    public CellModel GetCell(int x, int y) => _cells[x, y];

    /// <summary>Like <see cref="GetCell"/>, but none outside the grid.</summary>
    public CellModel? FindCell(int x, int y) => Rect.Contains(new(x, y, 1, 1)) ? _cells[x, y] : null;

    public bool IsFreeCells(int x, int y, int width, int height, ObjectModel? ignoreObject = null) =>
        IsFreeCells(new(x, y, width, height), ignoreObject);

    /// <summary>A rectangle that leaves the grid is never free.</summary>
    public bool IsFreeCells(CellRect area, ObjectModel? ignoreObject = null)
    {
        if (!Rect.Contains(area))
            return false;

        for (int x = area.X; x < area.EndX; x++)
        {
            for (int y = area.Y; y < area.EndY; y++)
            {
                if (_cells[x, y].Occupier is { } occupier && occupier != ignoreObject)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Claims the cells without asking whether they are free, and without giving up the old ones.</summary>
    public void Occupy(int x, int y, ObjectModel objectModel)
    {
        Fill(new(x, y, objectModel.Width, objectModel.Height), objectModel);
        objectModel.RootCell = _cells[x, y];
    }

    public void Free(int x, int y, int width, int height) => Free(new(x, y, width, height));

    public void Free(CellRect area) => Fill(area, null);

    /// <summary>Takes an object off the grid. Cells that others hold stay theirs, as under a button or a lowered fence.</summary>
    public void Remove(ObjectModel objectModel)
    {
        var area = objectModel.Rect.Clamped(Rect);
        for (int x = area.X; x < area.EndX; x++)
        {
            for (int y = area.Y; y < area.EndY; y++)
            {
                if (_cells[x, y].Occupier == objectModel)
                    _cells[x, y].Occupier = null;
            }
        }

        objectModel.RootCell = null;
    }

    public bool TryAdd(ObjectModel objectModel, int x, int y)
    {
        if (!IsFreeCells(x, y, objectModel.Width, objectModel.Height))
            return false;

        Occupy(x, y, objectModel);
        return true;
    }

    public bool IsMovePossible(ObjectModel objectModel, Direction direction, int steps) =>
        IsFreeCells(objectModel.Rect.Swept(direction, steps), objectModel);

    public bool MoveSteps(ObjectModel objectModel, Direction direction, int steps)
    {
        if (!IsMovePossible(objectModel, direction, steps))
            return false;

        var target = objectModel.Rect.Moved(direction, steps);
        Free(objectModel.Rect);
        Occupy(target.X, target.Y, objectModel);
        return true;
    }

    /// <summary>The cell some steps beyond the leading edge, in the root's column or row; none where the grid ends.</summary>
    public CellModel? GetNextCellForModel(ObjectModel objectModel, Direction direction, int step)
    {
        var line = objectModel.Rect.LineAhead(direction, step);
        return FindCell(line.X, line.Y);
    }

    /// <summary>The objects on the nearest occupied line ahead.</summary>
    public List<ObjectModel> GetModelsToHit(ObjectModel objectModel, Direction direction, int movementStep)
    {
        List<ObjectModel> hit = [];
        for (int step = 1; step <= movementStep && hit.Count == 0; step++)
            hit = GetModelsInArea(objectModel.Rect.LineAhead(direction, step));
        if (hit.Contains(objectModel))
            Log.Error("ObjectModel hit himself");
        return hit;
    }

    public List<ObjectModel> GetModelsInArea(int x, int y, int width, int height) => GetModelsInArea(new(x, y, width, height));

    /// <summary>Everything that stands in a rectangle of the grid, column by column.</summary>
    public List<ObjectModel> GetModelsInArea(CellRect area)
    {
        List<ObjectModel> models = [];
        for (int x = area.X; x < area.EndX; x++)
        {
            for (int y = area.Y; y < area.EndY; y++)
            {
                if (_cells[x, y].Occupier is { } occupier && !models.Contains(occupier))
                    models.Add(occupier);
            }
        }

        return models;
    }

    public void Dispose()
    {
        Action<CellModel, CellType, CellType> relay = NotifyCellTypeChange;
        foreach (var cell in _cells)
            cell.OnTypeChanged -= relay;
    }

    private void Fill(CellRect area, ObjectModel? occupier)
    {
        for (int x = area.X; x < area.EndX; x++)
        {
            for (int y = area.Y; y < area.EndY; y++)
                _cells[x, y].Occupier = occupier;
        }
    }

    private void NotifyCellTypeChange(CellModel cell, CellType type, CellType old) => OnCellTypeChanged?.Invoke(cell, type, old);
}
