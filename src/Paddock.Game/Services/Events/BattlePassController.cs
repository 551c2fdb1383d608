/*
 * Gives the season a point for each matching EventSignal and moves through its steps as their
 * targets are met. The counters and claim lists live in the save, while Items holds models built
 * from them once, at construction. CheckProgress advances the counters and unlocks models; claims
 * come in through the two received methods, which share RecordClaim. A step is known in the save
 * by its position in the season's list.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using R3;

namespace Paddock.Game.Services.Events;

/// <summary>Turns won levels into steps of the season, and records which of their rewards are claimed.</summary>
public sealed class BattlePassController : IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly PlayerDataManager _playerDataManager;
    private readonly IGameConfigManager _configManager;
    private readonly LevelService _levelService;
    private readonly IDisposable _shortcut;

    public BattlePassController(
        BattlePassEvent season,
        SignalBus signalBus,
        PlayerDataManager playerDataManager,
        IGameConfigManager configManager,
        LevelService levelService)
    {
        (Event, _signalBus, _playerDataManager) = (season, signalBus, playerDataManager);
        (_configManager, _levelService) = (configManager, levelService);
        // CreateModel reads the save through _playerDataManager, so the fields must be assigned
        // first.
        Items = [.. season.Items.Select(CreateModel)];

        signalBus.Subscribe<EventSignal>(CheckProgress);
        // Calls the handler directly rather than firing on the bus, so the key earns a point
        // without other listeners seeing a won level.
        _shortcut = Flow.EveryFrame
            .Where(_ => Input.DeveloperKeyDown(KeyCode.B))
            .Subscribe(_ => CheckProgress(new EventSignal(EventTrigger.LevelComplete)));
    }

    public event Action? OnNextRewardReached;

    public event Action? OnRewardReceived;

    public BattlePassEvent Event { get; }

    public List<BattlePassItemModel> Items { get; }

    /// <summary>The next step to reach; the number of steps once all are reached.</summary>
    public int CurrentIndex { get => Data.CurrentIndex; private set => Data.CurrentIndex = value; }

    /// <summary>Points toward the next step.</summary>
    public int Progress { get => Data.Progress; private set => Data.Progress = value; }

    /// <summary>Steps that the window has shown count as reached for the mark, like those reached since the start.</summary>
    public int LastShowedIndex
    {
        get => Data.LastShowedIndex;
        // Only unlocks; a lower value locks nothing again. Until the window moves this on, steps
        // reached in an earlier run stay locked: with CurrentIndex 4 and 2 shown, a restart
        // unlocks steps 0 and 1 only.
        set
        {
            Data.LastShowedIndex = value;
            foreach (var item in Items.Take(value))
                item.Unlocked = true;
        }
    }

    public int LastShowedProgress { get => Data.LastShowedProgress; set => Data.LastShowedProgress = value; }

    /// <summary>The premium track is open.</summary>
    public bool Purchased => Data.Purchased;

    /// <summary>
    /// CompleteLevel raises the level number before it fires its signal, so with an unlock level of
    /// 10, winning level 9 already earns a point.
    /// </summary>
    public bool IsLocked => _levelService.GetCurrentLevelNumber() < _configManager.GameConfig.Settings.BattlePassLevelUnlock;

    private BattlePassPlayedData Data => _playerDataManager.PlayerData.BattlePassPlayedData;

    /// <summary>A premium reward counts even while its track is closed, which draws the player to open it.</summary>
    public bool IsHasPendingRewards() =>
        Items.Exists(item => item.Unlocked && !(item.FreeReward.Received && item.PurchasableReward.Received));

    public void FreeRewardReceived(BattlePassItemModel item) => RecordClaim(item, Data.ReceivedFreeRewards, isFree: true);

    public void PurchasableRewardReceived(BattlePassItemModel item) => RecordClaim(item, Data.ReceivedPurchasableRewards, isFree: false);

    /// <summary>
    /// Opens the track without granting anything; premium rewards of steps already reached still
    /// have to be claimed one by one.
    /// </summary>
    public void HandlePurchased()
    {
        Data.Purchased = true;
        _playerDataManager.SaveData(force: false);
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<EventSignal>(CheckProgress);
        _shortcut.Dispose();
    }

    /// <summary>
    /// The index is what the claim lists store, so reordering a season's steps would attach saved
    /// claims to other rewards.
    /// </summary>
    private BattlePassItemModel CreateModel(BattlePassEvent.BattlePassItem step, int index) => new()
    {
        FreeReward = new(step.FreeRewards, step.FreeChest) { Received = Data.ReceivedFreeRewards.Contains(index) },
        PurchasableReward = new(step.PurchasableRewards, step.PurchasableChest)
        {
            Received = Data.ReceivedPurchasableRewards.Contains(index),
        },
        PointTarget = step.Points,
        Unlocked = index < LastShowedIndex,
    };

    // The save that the won level requests carries these counters too.
    private void CheckProgress(EventSignal signal)
    {
        if (IsLocked || CurrentIndex >= Items.Count || !Event.Triggers.Contains(signal.EventTrigger))
            return;

        Progress++;
        // Points beyond a target carry over, and one signal can pass several steps. With targets 3
        // and 2 and a saved Progress of 5, the new point makes 6, then 3, then 1, and both steps
        // are reached.
        while (CurrentIndex < Items.Count && Progress >= Items[CurrentIndex].PointTarget)
        {
            // The index moves on before anyone is told, so listeners see the next step as current,
            // and the signal subtracts 1 to name the one reached.
            var reached = Items[CurrentIndex++];
            Progress -= reached.PointTarget;
            reached.Unlocked = true;
            OnNextRewardReached?.Invoke();
            _signalBus.Fire(new BattlePassProgressSignal(CurrentIndex - 1, Purchased));
        }
    }

    /// <summary>
    /// The list passed in is the save's own, so adding to it changes the save data. A repeated
    /// claim or an item from outside Items writes and fires nothing, yet OnRewardReceived is still
    /// raised.
    /// </summary>
    private void RecordClaim(BattlePassItemModel item, List<int> claimed, bool isFree)
    {
        int index = Items.IndexOf(item);
        if (index >= 0 && !claimed.Contains(index))
        {
            claimed.Add(index);
            _playerDataManager.SaveData(force: false);
            _signalBus.Fire(new BattlePassRewardReceivedSignal(isFree, index));
        }

        OnRewardReceived?.Invoke();
    }
}
