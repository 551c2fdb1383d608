/*
 * Serves a fixed configuration from memory: Load reads nothing, builds the GameConfig and returns
 * a finished task. GameConfig is null until then, so Load must be called before it is read.
 */
using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration;

/// <summary>Enough configuration to move animals without any table.</summary>
public sealed class MockConfigManager : IGameConfigManager
{
    /// <summary>
    /// Drops its subscribers, as Load has no progress to report.
    /// </summary>
    public event Action<float>? LoadProgress
    {
        add { }
        remove { }
    }

    public GameConfig GameConfig { get; private set; } = null!;

    public Task<bool> Load()
    {
        // Settings not named here keep the defaults of GameSettings, such as AnimalSpeed 5.
        GameConfig = new GameConfig
        {
            Settings = new GameSettings
            {
                ForcePlayTutorialLevels = 0,
                AdditionalBoosterUnlock = 0,
                WinSteakRewardId = "",
                BattlePassDuration = 0,
                AddCellUnlock = 0,
                HintUnlock = 0,
                RefreshUnlock = 0,
            },
        };
        return Task.FromResult(true);
    }

    public int GetCrownsRewardForLevel(int levelIndex) => 1;

    public List<List<BuildingConfig>> GetPhases(int locationNumber) => throw new NotImplementedException();
}
