/*
 * Locks the map while the player is still in location 0 and marks it while an earlier location has
 * a reward to collect. The lock is decided once, at injection, whereas the mark is refreshed
 * whenever a map reward is received.
 */
using Paddock.Game.Services.Saves;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>Opens with the second location, and is marked while a reward waits on the map.</summary>
public sealed class MapTab : MenuTab
{
    private PlayerDataManager _playerDataManager = null!;

    [Inject]
    public void Constructor(PlayerDataManager playerDataManager)
    {
        _playerDataManager = playerDataManager;
        playerDataManager.OnMapLocationRewardReceived += UpdateMark;
        SetLockedState(playerDataManager.LocationInProgress == 0);
        UpdateMark();
    }

    public void UpdateMark() => Look.Mark.Active = HasPendingMapRewards();

    /// <summary>
    /// Checks only the locations before the one in progress: with 2 in progress, these are 0 and 1.
    /// </summary>
    public bool HasPendingMapRewards() =>
        Enumerable.Range(0, _playerDataManager.LocationInProgress).Any(_playerDataManager.IsMapRewardPending);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _playerDataManager.OnMapLocationRewardReceived -= UpdateMark;
    }
}
