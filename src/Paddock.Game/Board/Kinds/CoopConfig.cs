using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Kinds;

/// <summary>A house that releases animals one by one.</summary>
public sealed class CoopConfig : ObstacleConfig
{
    /// <summary>The columns that must be free for the next animal: its footprint as it will lie.</summary>
    public required int AnimalAreaWidth { get; init; }

    /// <summary>The rows that must be free for the next animal.</summary>
    public required int AnimalAreaHeight { get; init; }

    /// <summary>Seconds that a released animal takes to reach its place.</summary>
    public required float CreationTime { get; init; }

    /// <summary>The animal's scale on its way, from 0 to 1 of that time.</summary>
    public required Curve ScaleCurve { get; init; }

    public required AnimalType AnimalType { get; init; }
}
