namespace Paddock.Game.LevelTools.Search;

/// <summary>Lets another thread watch a search.</summary>
public sealed class SolvingStats
{
    private volatile int _currentSolveIndex;

    /// <summary>The animal whose first move is being examined.</summary>
    public int CurrentSolveIndex { get => _currentSolveIndex; set => _currentSolveIndex = value; }
}
