namespace Paddock.Game.Board.Kinds;

/// <summary>A hive that, once bumped, scares the animals within a margin of cells around it.</summary>
public sealed class HiveConfig : ObstacleConfig
{
    public required int AttackWidth { get; init; }
    public required int AttackHeight { get; init; }
}
