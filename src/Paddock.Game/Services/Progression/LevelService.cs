using Paddock.Game.Board.Layouts;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Progression;

/// <summary>Which level comes next: the main list once, then the looped list for ever.</summary>
public sealed class LevelService(
    LevelsOrderConfig mainLevels,
    LoopedLevelsConfig loopedLevels,
    PlayerDataManager playerDataManager,
    SignalBus signalBus)
{
    private PlayerData Data => playerDataManager.PlayerData;

    public LevelInfo GetCurrentLevelInfo() => Data.IsMainLevels
        ? mainLevels.Levels[playerDataManager.CurrentLevel % mainLevels.Levels.Count]
        : loopedLevels.Levels[playerDataManager.CurrentLoopedLevel % loopedLevels.Levels.Count];

    /// <summary>The number that the player sees and that unlocks things. It counts from 1, over both lists.</summary>
    public int GetCurrentLevelNumber() => playerDataManager.CurrentLevel + playerDataManager.CurrentLoopedLevel + 1;

    /// <summary>Which round through the looped list this is, from 1.</summary>
    public int GetLoop() => Data.IsMainLevels ? 1 : playerDataManager.CurrentLoopedLevel / loopedLevels.Levels.Count + 1;

    public void CompleteLevel()
    {
        if (Data.IsMainLevels)
            playerDataManager.UpdateCurrentLevel(Data.CurrentLevel + 1);
        else
            playerDataManager.UpdateCurrentLooperLevel(Data.CurrentLoopedLevel + 1);

        // Also leads back to the main list after an update has made it longer.
        Data.IsMainLevels = Data.CurrentLevel < mainLevels.Levels.Count;
        signalBus.Fire(new EventSignal(EventTrigger.LevelComplete));
    }
}
