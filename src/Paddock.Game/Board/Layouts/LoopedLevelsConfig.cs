namespace Paddock.Game.Board.Layouts;

/// <summary>The levels that repeat once the main ones are played.</summary>
public sealed class LoopedLevelsConfig
{
    public List<LevelInfo> Levels { get; init; } = [];
}
