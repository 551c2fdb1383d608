using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>The tab of the store, which opens at a level.</summary>
public sealed class StoreTab : MenuTab
{
    [Inject]
    public void Constructor(IGameConfigManager configManager, LevelService levelService) =>
        LockUntilLevel(configManager.GameConfig.Settings.StoreLevelUnlock, levelService);
}
