using Paddock.Game.Board.Model;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Skins;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>The tab of the skins page, which opens at a level and is marked while a skin is to be had for a video.</summary>
public sealed class SkinsTab : MenuTab
{
    private SkinsManager _skinsManager = null!;
    private GameMetaState _metaState = null!;

    [Inject]
    public void Constructor(IGameConfigManager configManager, LevelService levelService, SkinsManager skinsManager, GameMetaState metaState)
    {
        (_skinsManager, _metaState) = (skinsManager, metaState);
        skinsManager.OnSkinReceived += HandleSkinReceived;
        metaState.OnSceneLoaded += UpdateMark;
        LockUntilLevel(configManager.GameConfig.Settings.SkinsLevelUnlock, levelService);
    }

    public void UpdateMark() => Look.Mark.Active = !IsLocked && _skinsManager.ContainsSkinForAd();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _skinsManager.OnSkinReceived -= HandleSkinReceived;
        _metaState.OnSceneLoaded -= UpdateMark;
    }

    private void HandleSkinReceived(AnimalType type, string skinId) => UpdateMark();
}
