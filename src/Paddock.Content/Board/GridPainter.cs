using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board;

/// <summary>
/// Makes the grid for a field: a rim of one cell, a ring road, and a broad exit lane under a traffic light.
/// The measures are not free to choose. A narrow lane or a longer light gridlocks, and a lower field strands animals.
/// </summary>
public static class GridPainter
{
    /// <summary>The column of the field's bottom-left cell.</summary>
    public const int FIELD_X = 4;

    /// <summary>The row of the field's bottom-left cell.</summary>
    public const int FIELD_Y = 10;

    /// <summary>Cells from one animal to its neighbour: its breadth and a gap.</summary>
    public const int PITCH = ObjectKinds.BREADTH + 1;

    public const int LANE_WIDTH = 7;

    private const int ROAD_WIDTH = 3;
    private const int RING_Y = FIELD_Y - 1 - ROAD_WIDTH;

    public static string NameOf(int columns, int rows) => $"{columns}x{rows}";

    /// <summary>The cells of a field that is so many animals broad and deep.</summary>
    public static CellRect FieldOf(int columns, int rows) => new(FIELD_X, FIELD_Y, columns * PITCH - 1, rows * PITCH - 1);

    public static MapConfig Paint(int columns, int rows)
    {
        var field = FieldOf(columns, rows);
        var ring = new CellRect(0, RING_Y, field.Width + 2 * FIELD_X, field.Height + 2 * FIELD_X);
        int laneX = 2 * columns;
        return new MapConfig
        {
            Id = NameOf(columns, rows),
            Width = ring.Width,
            Height = ring.EndY,
            CellInfos =
            [
                .. RoadPainter.Fill(new(0, 0, ring.Width, RING_Y), Direction.Down, CellType.None),
                .. RoadPainter.Ring(ring, ROAD_WIDTH, laneX, LANE_WIDTH, sidesFromRow: RING_Y),
            ],
            TrafficLights = [new(0, ObjectKinds.TrafficLight, laneX, RING_Y, Direction.Up)],
        };
    }
}
