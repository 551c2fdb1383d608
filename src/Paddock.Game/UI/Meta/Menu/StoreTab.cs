using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Store;
using Paddock.Game.UI.Meta.Store;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>The tab of the store, which opens at a level and is marked while something there is free or costs a video.</summary>
public sealed class StoreTab : MenuTab
{
    private StoreService _storeService = null!;
    private StorePage? _storePage;

    [Inject]
    public void Constructor(IGameConfigManager configManager, LevelService levelService, StoreService storeService)
    {
        _storeService = storeService;
        storeService.OnPurchased += UpdateMark;
        LockUntilLevel(configManager.GameConfig.Settings.StoreLevelUnlock, levelService);
    }

    public void Initialize(MetaHud metaHud)
    {
        _storePage = metaHud.Store;
        UpdateMark();
    }

    public void UpdateMark() => Look.Mark.Active = !IsLocked && _storePage?.DoesHaveFreeOrAdOffers() == true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _storeService.OnPurchased -= UpdateMark;
    }
}
