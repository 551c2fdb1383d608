/*
 * Draws one map cell by polling its model every frame, so changes to the model appear without
 * events. ShowGrid builds a view per cell and binds each through Constructor, and until then
 * Update does nothing. Edit writes to the same models, so a painted cell shows its new look at the
 * next Update.
 */
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Views;

/// <summary>A debug view of one cell: its occupant, its road direction, and strips that light up between occupied neighbours.</summary>
public sealed class CellView : Component
{
    private CellModel? _cell;
    private MapModel _map = null!;

    public required MeshRenderer Sprite { get; init; }
    public required MeshRenderer DownLeft { get; init; }
    public required MeshRenderer DownRight { get; init; }
    public required MeshRenderer LeftUp { get; init; }
    public required MeshRenderer LeftDown { get; init; }
    public required Node Arrow { get; init; }
    public required Material OccupiedColor { get; init; }
    public required Material FreeColor { get; init; }
    public required Material SideFree { get; init; }
    public required Material SideOccupied { get; init; }
    public required Material NoneCellMaterial { get; init; }

    public CellType CellType => _cell?.CellType ?? CellType.PlayArea;
    public Direction Direction => _cell?.RoadDirection ?? Direction.Up;

    /// <summary>Creates a view for every cell of a grid.</summary>
    public static List<CellView> ShowGrid(Template<CellView> template, Node parent, MapModel mapModel, float cellSize)
    {
        List<CellView> views = [];
        for (int x = 0; x < mapModel.Width; x++)
        {
            for (int y = 0; y < mapModel.Height; y++)
            {
                views.Add(template.Instantiate(parent));
                // Binds the view just added; the list runs column by column, so cell (x, y) is at
                // index x * Height + y.
                views[^1].Constructor(mapModel.GetCell(x, y), cellSize, mapModel);
            }
        }

        return views;
    }

    public void Constructor(CellModel cellModel, float cellSize, MapModel mapModel)
    {
        (_cell, _map) = (cellModel, mapModel);
        // Cell (1, 1) lies at the parent's origin: with a cell size of 2, cell (3, 0) goes to (4,
        // 0, -2).
        Node.LocalPosition = new Vector3(cellModel.X - 1, 0, cellModel.Y - 1) * cellSize;
    }

    /// <summary>A designer's brush: it paints this cell and the three below and left of it.</summary>
    public void Edit(CellType cellType, Direction direction)
    {
        // Worked out before the loop, whose first pass changes this cell's type; compared inside,
        // the other three would no longer count as new.
        bool isNewType = cellType != CellType;
        // OfType drops nulls, so an unbound view paints nothing and missing neighbours are
        // skipped.
        foreach (var cell in new[] { _cell, Neighbour(0, -1), Neighbour(-1, -1), Neighbour(-1, 0) }.OfType<CellModel>())
        {
            if (isNewType)
                cell.CellType = cellType;
            // A cell that already allows the direction keeps its whole list, so a road with
            // several ways out is not cut down to one.
            if (cellType == CellType.Road && !cell.PossibleMovements.Contains(direction))
                cell.PossibleMovements = [direction];
        }
    }

    protected override void Update()
    {
        if (_cell is null)
            return;

        // Each strip depends on two neighbours, not on this cell: for cell (3, 3), DownLeft lights
        // when (2, 2) and (3, 2) are both occupied.
        DownLeft.Material = Side(Neighbour(-1, -1), Neighbour(0, -1));
        DownRight.Material = Side(Neighbour(0, -1), Neighbour(1, -1));
        LeftDown.Material = Side(Neighbour(-1, -1), Neighbour(-1, 0));
        LeftUp.Material = Side(Neighbour(-1, 0), Neighbour(-1, 1));
        Sprite.Material = _cell.CellType == CellType.None ? NoneCellMaterial : _cell.IsFree ? FreeColor : OccupiedColor;
        Arrow.Active = _cell.CellType == CellType.Road;
        if (_cell.RoadDirection is { } direction)
            Arrow.Rotation = direction.GetRotation();
    }

    private CellModel? Neighbour(int right, int up) => _cell is null ? null : _map.FindCell(_cell.X + right, _cell.Y + up);

    /// <summary>
    /// A missing neighbour fails the pattern, so strips along the grid's edge show as free.
    /// </summary>
    private Material Side(CellModel? a, CellModel? b) => a is { IsFree: false } && b is { IsFree: false } ? SideOccupied : SideFree;
}
