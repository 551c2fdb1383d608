using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>Draws the roads that the movement rules are made for: a ring round the field, and a lane down from it to the exit.</summary>
public static class RoadPainter
{
    /// <summary>The cells of a ring road and its exit. Later entries are painted over earlier ones.</summary>
    /// <param name="ring">The outer edge of the ring.</param>
    /// <param name="roadWidth">The ring's breadth.</param>
    /// <param name="laneX">The first column of the exit lane.</param>
    /// <param name="laneWidth">The exit lane's breadth.</param>
    /// <param name="sidesFromRow">The lowest row of the two side roads.</param>
    public static IEnumerable<CellInfo> Ring(CellRect ring, int roadWidth, int laneX, int laneWidth, int sidesFromRow)
    {
        int half = ring.Width / 2, top = ring.EndY - roadWidth, sideLength = ring.EndY - sidesFromRow;
        return
        [
            .. Fill(new(ring.X, top, half, roadWidth), Direction.Left),
            .. Fill(new(ring.X + half, top, ring.Width - half, roadWidth), Direction.Right),
            .. Fill(new(ring.X, sidesFromRow, roadWidth, sideLength), Direction.Down),
            .. Fill(new(ring.EndX - roadWidth, sidesFromRow, roadWidth, sideLength), Direction.Down),
            .. Fill(new(ring.X, ring.Y, laneX - ring.X, roadWidth), Direction.Right),
            .. Fill(new(laneX, ring.Y, ring.EndX - laneX, roadWidth), Direction.Left),
            .. Fill(new(laneX, 1, laneWidth, ring.Y + roadWidth - 1), Direction.Down),
            .. Fill(new(laneX, 0, laneWidth, 1), Direction.Down, CellType.Stable),
        ];
    }

    public static IEnumerable<CellInfo> Fill(CellRect area, Direction direction, CellType type = CellType.Road) =>
        from y in Enumerable.Range(area.Y, area.Height)
        from x in Enumerable.Range(area.X, area.Width)
        select new CellInfo(x, y, direction, type);
}
