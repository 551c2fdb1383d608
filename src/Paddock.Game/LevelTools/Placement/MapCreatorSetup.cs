using Paddock.Game.Board.Kinds;

namespace Paddock.Game.LevelTools.Placement;

/// <summary>What a template says about a <see cref="MapCreatorObject"/>, whichever sort it is.</summary>
public sealed class MapCreatorSetup
{
    public required IReadOnlyList<MapObjectConfig> PossibleConfig { get; init; }
    public required float CellSize { get; init; }
    public required Node ViewRoot { get; init; }
    public required IReadOnlyList<MapCreatorObject.ConfigViewPair> ConfigViews { get; init; }
    public required Material SuccessMaterial { get; init; }
    public required Material FailMaterial { get; init; }

    /// <summary>For a renderer whose own material was never recorded.</summary>
    public required Material FallbackMaterial { get; init; }

    public MapPlacementType MapPlacementType { get; init; }
}
