namespace Paddock.Game.Board.Model;

/// <summary>A rectangle of cells, from its bottom-left cell.</summary>
public readonly record struct CellRect(int X, int Y, int Width, int Height)
{
    /// <summary>The first column past it.</summary>
    public int EndX => X + Width;

    /// <summary>The first row past it.</summary>
    public int EndY => Y + Height;

    public bool Overlaps(CellRect other) => X < other.EndX && other.X < EndX && Y < other.EndY && other.Y < EndY;

    public bool Contains(CellRect other) => other.X >= X && other.Y >= Y && other.EndX <= EndX && other.EndY <= EndY;

    public CellRect Moved(Direction direction, int steps)
    {
        var (x, y) = direction.GetStep();
        return this with { X = X + x * steps, Y = Y + y * steps };
    }

    /// <summary>Every cell that it touches on a move: itself and the lines ahead.</summary>
    public CellRect Swept(Direction direction, int steps) => Union(Moved(direction, steps));

    public CellRect Union(CellRect other) =>
        Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(EndX, other.EndX), Math.Max(EndY, other.EndY));

    /// <summary>The part of it that lies within a rectangle that it overlaps.</summary>
    public CellRect Clamped(CellRect bounds) =>
        Between(Math.Max(X, bounds.X), Math.Max(Y, bounds.Y), Math.Min(EndX, bounds.EndX), Math.Min(EndY, bounds.EndY));

    /// <summary>The line of cells, as broad as the rectangle, that lies a number of steps beyond its leading edge.</summary>
    public CellRect LineAhead(Direction direction, int step)
    {
        var edge = direction switch
        {
            Direction.Up => this with { Y = EndY - 1, Height = 1 },
            Direction.Down => this with { Height = 1 },
            Direction.Right => this with { X = EndX - 1, Width = 1 },
            _ => this with { Width = 1 },
        };
        return edge.Moved(direction, step);
    }

    /// <summary>Its centre in the world, where the centre of cell (0, 0) is the origin.</summary>
    public Vector3 WorldCenter(float cellSize) => new Vector3(X + (Width - 1) / 2f, 0, Y + (Height - 1) / 2f) * cellSize;

    private static CellRect Between(int x, int y, int endX, int endY) => new(x, y, endX - x, endY - y);
}
