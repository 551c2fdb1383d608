using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Scenery;

namespace Paddock.Game.Board.Layouts;

/// <summary>One level: its surroundings, its grid and what stands on it at the start.</summary>
public sealed record CoreConfig
{
    /// <summary>The level's name.</summary>
    public required string Id { get; init; }

    public required Template<LevelEnvironment> LevelEnvironmentPrefab { get; init; }
    public required MapConfig MapConfig { get; init; }

    /// <summary>Animals, plain obstacles and hives. Each one's id is its place in this list.</summary>
    public IReadOnlyList<MapObjectInfo> MapObjects { get; init; } = [];

    public IReadOnlyList<TriggerMapObjectInfo> TriggerMapObjects { get; init; } = [];
    public IReadOnlyList<CoopMapObjectInfo> Coops { get; init; } = [];

    /// <summary>Seconds that three made-up rivals took.</summary>
    public IReadOnlyList<float> MockPlayersTimes { get; init; } = [];

    /// <summary>The first thing that is wrong with the level; empty when nothing is.</summary>
    public string Validate() => this switch
    {
        { LevelEnvironmentPrefab: null } => "Missed LevelEnvironmentPrefab in " + Id,
        { MapConfig: null } => "Missed MapConfig in " + Id,
        { MapObjects: null or [] } => "No map objects in " + Id,
        _ when MockPlayersTimes is null or [] || MockPlayersTimes.Contains(0) => "MockPlayersTimes wrong setup in " + Id,
        _ => RoadSurvey.FindFault(this) is { } fault ? $"{fault} in {Id}" : "",
    };
}
