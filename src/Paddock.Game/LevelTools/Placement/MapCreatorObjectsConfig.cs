using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Views;

namespace Paddock.Game.LevelTools.Placement;

/// <summary>Everything that can be put on a level under construction.</summary>
public sealed class MapCreatorObjectsConfig
{
    public required MapObjectsConfigHolder ConfigsHolder { get; init; }
    public required Template<CellView> CellViewPrefab { get; init; }
    public IReadOnlyList<Entry> MapCreatorObjects { get; init; } = [];

    public Template<MapCreatorObject> GetPrefab(MapObjectConfig config) =>
        MapCreatorObjects.FirstOrDefault(entry => entry.PossibleConfig.Contains(config))?.Prefab
        ?? throw new InvalidOperationException($"Nothing can stand in for {config.Id}");

    /// <summary>A template and the kinds that it can stand for, which it could not tell without being built.</summary>
    public sealed record Entry(IReadOnlyList<MapObjectConfig> PossibleConfig, Template<MapCreatorObject> Prefab);
}
