namespace Paddock.Game.LevelTools.Search;

/// <summary>The solutions that <see cref="MapAutoResolverOld"/> counted.</summary>
public sealed class MapResolveResults
{
    public int SolutionsAmount => SolveDepths.Count;

    /// <summary>The moves that each one takes, in the order in which they were found.</summary>
    public List<int> SolveDepths { get; } = [];
}
