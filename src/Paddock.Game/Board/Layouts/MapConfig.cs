using Paddock.Game.Board.Model;
using Paddock.Game.Board.Scenery;

namespace Paddock.Game.Board.Layouts;

/// <summary>A grid with its roads and traffic lights. Levels share it.</summary>
public sealed record MapConfig
{
    public const float DEFAULT_CELL_SIZE = 0.125f;

    /// <summary>What level files call it.</summary>
    public string Id { get; init; } = "";

    public int Width { get; init; } = 41;
    public int Height { get; init; } = 41;

    /// <summary>World units to a cell.</summary>
    public float CellSize { get; init; } = DEFAULT_CELL_SIZE;

    /// <summary>Cells without an entry are play area.</summary>
    public IReadOnlyList<CellInfo> CellInfos { get; init; } = [];

    public IReadOnlyList<MapObjectInfo> TrafficLights { get; init; } = [];

    /// <summary>The ground that shows the grid.</summary>
    public Template<MapView>? MapPrefab { get; init; }

    /// <summary>An empty board with these cells. Of two entries for a cell the later one holds.</summary>
    public MapModel CreateModel()
    {
        var model = new MapModel(Width, Height);
        foreach (var info in CellInfos)
        {
            var cell = model.GetCell(info.X, info.Y);
            cell.CellType = info.CellType;
            cell.PossibleMovements = [info.Direction];
        }

        return model;
    }
}
