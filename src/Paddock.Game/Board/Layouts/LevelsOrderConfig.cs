namespace Paddock.Game.Board.Layouts;

/// <summary>The main levels in play order, with the commands by which a designer keeps the list.</summary>
public sealed class LevelsOrderConfig
{
    public List<LevelInfo> Levels { get; init; } = [];

    /// <summary>What <see cref="AddLevels"/> appends.</summary>
    public List<CoreConfig> Cores { get; init; } = [];

    /// <summary>What <see cref="FindCoreId"/> looks for.</summary>
    public CoreConfig? CoreToFind { get; set; }

    /// <summary>Logs an error for every entry that cannot be played.</summary>
    public void Validate()
    {
        for (int index = 0; index < Levels.Count; index++)
        {
            if (Levels[index] is not { } info)
                Log.Error($"Level info is null, index: {index}");
            else if (!info.HasConfig)
                Log.Error($"Config is null, index: {index}");
            else if (info.Config.Validate() is var problem && !string.IsNullOrWhiteSpace(problem))
                Log.Error($"Wrong setup, index: {index}. Er: {problem}");
        }
    }

    public void AddLevels() => Levels.AddRange(Cores.Select(core => new LevelInfo(core)));

    public void FindCoreId()
    {
        int index = Levels.FindIndex(info => info is { HasConfig: true } && info.Config.Id == CoreToFind?.Id);
        if (index >= 0)
            Log.Info($"Index of {Levels[index].Config.Id}: {index}");
    }
}
