using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Board.Kinds;

/// <summary>A kind of board object. Its size is in cells, as it lies when it faces up.</summary>
public class MapObjectConfig
{
    /// <summary>What level files call it.</summary>
    public required string Id { get; init; }

    /// <summary>Its view; none for a kind that is never seen.</summary>
    public Template<MapObjectViewBase>? Prefab { get; init; }

    public required int Width { get; init; }
    public required int Height { get; init; }

    /// <summary>The cells that it covers from a root when it faces a way.</summary>
    public CellRect RectAt(int x, int y, Direction direction) =>
        direction.IsHorizontal() ? new(x, y, Height, Width) : new(x, y, Width, Height);

    public override string ToString() => Id;
}
