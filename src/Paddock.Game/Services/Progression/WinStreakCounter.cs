using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Progression;

/// <summary>Counts the levels won in a row; a full streak earns a chest.</summary>
public sealed class WinStreakCounter : IDisposable
{
    public const int MAX_STREAK = 10;

    private readonly SignalBus _signalBus;
    private readonly PlayerDataManager _playerDataManager;
    private readonly IGameConfigManager _gameConfigManager;
    private List<string>? _rewards;

    public WinStreakCounter(SignalBus signalBus, PlayerDataManager playerDataManager, IGameConfigManager gameConfigManager)
    {
        (_signalBus, _playerDataManager, _gameConfigManager) = (signalBus, playerDataManager, gameConfigManager);
        signalBus.Subscribe<EventSignal>(HandleLevelEnd);
        playerDataManager.OnPlayerDataSetuped += FinishInterruptedClaim;
    }

    public event Action<int>? OnWinStreakUpdated;
    public event Action? OnWinStreakReceived;

    public int WinStreak => _playerDataManager.GetWinStreak();
    public int MaxWinStreak => MAX_STREAK;
    public bool IsRewardPending => WinStreak >= MAX_STREAK;

    /// <summary>
    /// Trades the full streak for a chest. The two are in different files, so the trade is marked until both are written,
    /// and the next start can finish one that a crash cut short.
    /// </summary>
    public OwedReward ClaimChest()
    {
        _playerDataManager.IsClaimingWinStreak = true;
        var chest = _playerDataManager.Owe(_gameConfigManager.GameConfig.GetReward(PickRewardId()));
        _playerDataManager.SaveData(force: true);
        ReceiveReward();
        _playerDataManager.IsClaimingWinStreak = false;
        return chest;
    }

    public void ReceiveReward()
    {
        OnWinStreakReceived?.Invoke();
        ResetStreak();
    }

    public void ResetStreak() => SetStreak(0);

    /// <summary>One of the configured chest rewards, at random; empty when there is none.</summary>
    public string PickRewardId()
    {
        _rewards ??= ReadRewardIds();
        if (_rewards.Count > 0)
            return _rewards[Rng.Range(0, _rewards.Count)];

        Log.Error("No rewards for win streak");
        return "";
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<EventSignal>(HandleLevelEnd);
        _playerDataManager.OnPlayerDataSetuped -= FinishInterruptedClaim;
    }

    // The town has paid every other debt before the chest can be claimed, so one that is left is the chest's.
    private void FinishInterruptedClaim()
    {
        if (!_playerDataManager.IsClaimingWinStreak)
            return;

        if (_playerDataManager.PendingRewards.Count > 0)
            ResetStreak();
        _playerDataManager.IsClaimingWinStreak = false;
    }

    private void HandleLevelEnd(EventSignal signal) => SetStreak(signal.EventTrigger == EventTrigger.LevelComplete ? WinStreak + 1 : 0);

    private void SetStreak(int streak)
    {
        _playerDataManager.SetWinStreak(streak);
        OnWinStreakUpdated?.Invoke(streak);
    }

    private List<string> ReadRewardIds()
    {
        var config = _gameConfigManager.GameConfig;
        var valid = new List<string>();
        foreach (string id in config.Settings.WinSteakRewardId.Split(',', StringSplitOptions.TrimEntries))
        {
            if (config.IsRewardIdValid(id))
                valid.Add(id);
            else
                Log.Error("Not valid rewardId for win streak: " + id);
        }

        return valid;
    }
}
