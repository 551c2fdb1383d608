namespace Paddock.Game.Board.Scenery;

/// <summary>The surroundings of one level, and the places in them for what play brings along.</summary>
public sealed class LevelEnvironment : Component
{
    /// <summary>Holds the debug grid.</summary>
    public required Node CellsRoot { get; init; }

    /// <summary>Holds the ground and the board's objects.</summary>
    public required Node TempRoot { get; init; }

    /// <summary>Holds booster effects.</summary>
    public required Node BoosterRoot { get; init; }

    /// <summary>The board's width and depth in world units, from the origin.</summary>
    public required Vector2 Size { get; init; }
}
