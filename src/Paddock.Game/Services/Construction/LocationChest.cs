/*
 * Looks up the chest for finishing the current location and records its receipt in the save. The
 * look and reward come from the config index, which wraps round, but the receipt uses the
 * unclamped index. With 5 locations, the third looped one reads row 2 and is recorded as 7, so it
 * pays again.
 */
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Construction;

/// <summary>The chest that the current location pays when it is finished.</summary>
public sealed class LocationChest(
    LocationService locationService, PlayerDataManager playerDataManager, IGameConfigManager configManager, ChestStorage chestStorage)
{
    public ChestType ChestType => Row.ChestType;
    public Sprite? Icon => chestStorage.GetChestInfo(ChestType).Icon;
    public RewardDto Reward => configManager.GameConfig.GetReward(Row.RewardId);
    public bool IsReceived => playerDataManager.IsLocationRewardReceived(locationService.GetLocationUnClampedIndex());

    private LocationRewardInfo Row => configManager.GameConfig.GetLocationReward(locationService.GetLocationConfigIndex());

    /// <summary>
    /// Grants nothing itself. Must run before ChangeLocationToNext, which moves the index on to the
    /// next location.
    /// </summary>
    public void MarkReceived()
    {
        playerDataManager.LocationRewardReceived(locationService.GetLocationUnClampedIndex());
        playerDataManager.SaveData(force: false);
    }
}
