using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration;

/// <summary>Loads the configuration tables and answers questions about them.</summary>
public interface IGameConfigManager
{
    /// <summary>The share of the tables that has loaded, from 0 to 1.</summary>
    event Action<float>? LoadProgress;

    /// <summary>None until a load has succeeded, which is before the first screen.</summary>
    GameConfig GameConfig { get; }

    /// <summary>True when every table loaded. A table's failure is logged, not thrown.</summary>
    Task<bool> Load();

    /// <param name="levelIndex">The main-level index, from 0.</param>
    int GetCrownsRewardForLevel(int levelIndex);

    /// <summary>The stored construction phases of a location; callers must not change them.</summary>
    List<List<BuildingConfig>> GetPhases(int locationNumber);
}
