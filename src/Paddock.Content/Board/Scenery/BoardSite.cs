using Paddock.Content.UI.Level;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Scenery;

/// <summary>Where the parts of a board lie in the world, read from its grid. An area's y is the world's z.</summary>
public sealed class BoardSite
{
    // From the foot of the ring road to the gates, in cells.
    private const float GATE_DISTANCE = 2.5f;

    public BoardSite(MapConfig grid)
    {
        Grid = grid;
        using var map = grid.CreateModel();
        var exit = Extent(map, cell => cell.CellType == CellType.Stable);
        Field = AreaOf(Extent(map, cell => cell.CellType == CellType.PlayArea));
        Ring = AreaOf(Extent(map, cell => cell.CellType == CellType.Road && (cell.X < exit.X || cell.X >= exit.EndX)));
        Gate = new(AreaOf(exit).Center.X, 0, Ring.Min.Y - GATE_DISTANCE * grid.CellSize);
        Framing = new BoardFraming(Ring with { Min = Ring.Min with { Y = Gate.Z } });
        Lane = new(
            AreaOf(exit).Min with { Y = Framing.GroundAt(new(0, LevelHud.STABLE_LINE)).Z },
            AreaOf(exit).Max with { Y = Ring.Min.Y });
    }

    public MapConfig Grid { get; }

    /// <summary>The play area, with its rim.</summary>
    public Area Field { get; }

    /// <summary>The outer edge of the road round the field.</summary>
    public Area Ring { get; }

    /// <summary>The exit lane, from under the stable bar up to the ring.</summary>
    public Area Lane { get; }

    /// <summary>The middle of the exit gates.</summary>
    public Vector3 Gate { get; }

    public BoardFraming Framing { get; }

    /// <summary>All the ground that is on the screen. The view is narrower than this toward its bottom.</summary>
    public Area Visible => Framing.Visible;

    /// <summary>Whether a point is on open land, at least a margin away from the roads.</summary>
    public bool IsOpenLand(Vector3 point, float margin) =>
        !Ring.Grown(margin).Contains(new(point.X, point.Z)) && !Lane.Grown(margin).Contains(new(point.X, point.Z));

    private static CellRect Extent(MapModel map, Func<CellModel, bool> counts) => (
        from x in Enumerable.Range(0, map.Width)
        from y in Enumerable.Range(0, map.Height)
        where counts(map.GetCell(x, y))
        select new CellRect(x, y, 1, 1)).DefaultIfEmpty(map.Rect).Aggregate((a, b) => a.Union(b));

    private Area AreaOf(CellRect cells) => new(
        new Vector2(cells.X - 0.5f, cells.Y - 0.5f) * Grid.CellSize,
        new Vector2(cells.EndX - 0.5f, cells.EndY - 0.5f) * Grid.CellSize);
}
