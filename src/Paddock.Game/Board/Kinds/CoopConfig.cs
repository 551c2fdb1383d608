using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Kinds;

/// <summary>A house that releases animals one by one.</summary>
public sealed class CoopConfig : ObstacleConfig
{
    // The free gap between the coop and the animal before its door.
    private const int ADDITIONAL_STEP_FOR_BORDER = 1;

    /// <summary>The columns that must be free for the next animal: its footprint as it will lie.</summary>
    public required int AnimalAreaWidth { get; init; }

    /// <summary>The rows that must be free for the next animal.</summary>
    public required int AnimalAreaHeight { get; init; }

    /// <summary>Seconds that a released animal takes to reach its place.</summary>
    public required float CreationTime { get; init; }

    /// <summary>The animal's scale on its way, from 0 to 1 of that time.</summary>
    public required Curve ScaleCurve { get; init; }

    public required AnimalType AnimalType { get; init; }

    /// <summary>Where a coop on these cells puts its animals.</summary>
    public CellRect AnimalRect(CellRect coop, Direction facing)
    {
        int distance = facing switch
        {
            Direction.Up => coop.Height,
            Direction.Right => coop.Width,
            Direction.Down => AnimalAreaHeight,
            _ => AnimalAreaWidth,
        };
        return new CellRect(coop.X, coop.Y, AnimalAreaWidth, AnimalAreaHeight).Moved(facing, distance + ADDITIONAL_STEP_FOR_BORDER);
    }

    /// <summary>What must be free for a release: the animal's place and the gap behind it.</summary>
    public CellRect ReleaseArea(CellRect coop, Direction facing) =>
        AnimalRect(coop, facing).Swept(facing.Opposite(), ADDITIONAL_STEP_FOR_BORDER);
}
