/*
 * Changes the booster counts in the player data, raising events and asking for a save after each
 * change. Apply builds an applier, spends one booster and runs it under a cancellation token
 * shared with the other running appliers. Until it ends, the applier stays in _activeAppliers,
 * which IsBoosterWillHaveAffect reads to hold back a second solo booster. Reset renews the token
 * and forgets the running appliers. A LevelComplete signal leads to the unlock events.
 */
using Paddock.Game.Boosters.Appliers;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Boosters;

/// <summary>Keeps the player's booster counts, announces unlocks, and runs a fresh applier for every use.</summary>
public sealed class BoostersManager : IBoostersManager, IDisposable
{
    private const int NEVER_UNLOCKS = 10000;

    /// <summary>Of these only one runs at a time.</summary>
    private static readonly BoosterType[] SoloBoosters = [BoosterType.Refresh];

    private readonly PlayerDataManager _playerDataManager;
    private readonly BoosterAppliersFactory _appliersFactory;
    private readonly IGameConfigManager _configManager;
    private readonly SignalBus _signalBus;
    private readonly LevelService _levelService;
    private readonly CancellationSlot _cancellation = new();
    /// <summary>
    /// Keyed by applier, so two uses of one booster type can run side by side as separate entries.
    /// </summary>
    private readonly Dictionary<BoosterApplierBase, BoosterType> _activeAppliers = [];

    public BoostersManager(
        PlayerDataManager playerDataManager,
        BoosterAppliersFactory appliersFactory,
        IGameConfigManager configManager,
        SignalBus signalBus,
        LevelService levelService)
    {
        _playerDataManager = playerDataManager;
        _appliersFactory = appliersFactory;
        _configManager = configManager;
        _signalBus = signalBus;
        _levelService = levelService;
        _cancellation.Restart();
        signalBus.Subscribe<EventSignal>(HandleLevelComplete);
    }

    public event Action<BoosterType, int>? OnAmountChanged;
    public event Action<BoosterType, int>? OnAdded;
    public event Action<BoosterType, int>? OnWithdraw;
    public event Action<BoosterType>? OnUnlock;

    public bool ExtendStableEnabled { get; set; }
    public bool MegaHintEnabled { get; set; }

    private GameSettings Settings => _configManager.GameConfig.Settings;

    public async Task Apply(BoosterType boosterType)
    {
        // First, so that a type without an applier costs the player nothing.
        var applier = _appliersFactory.Create(boosterType);
        // Spent before the effect runs, so a booster that is cancelled halfway is still used up.
        WithdrawBooster(boosterType, 1);
        // Stops the running boosters before the board is rebuilt under them. It must come before
        // the Add, since Reset clears the dictionary, and before the token is read, so that the
        // revive gets the new one.
        if (boosterType == BoosterType.Revive)
            Reset();

        _activeAppliers.Add(applier, boosterType);
        try
        {
            await applier.Apply(_cancellation.Token);
        }
        finally
        {
            // Also runs when the applier throws. After a Reset the entry is already gone, and
            // Remove then does nothing.
            _activeAppliers.Remove(applier);
        }
    }

    /// <summary>
    /// While a Refresh runs, this is false and no applier is built. Otherwise a throwaway applier
    /// answers, so a type that the factory has no case for throws.
    /// </summary>
    public bool IsBoosterWillHaveAffect(BoosterType boosterType) =>
        !(SoloBoosters.Contains(boosterType) && _activeAppliers.ContainsValue(boosterType))
        && _appliersFactory.Create(boosterType).WillBoosterHaveAffect();

    public int GetBoostersAmount(BoosterType boosterType) => _playerDataManager.PlayerData.AvailableBoosters.GetValueOrDefault(boosterType);

    public void AddBooster(BoosterType boosterType, int amount)
    {
        ChangeAmount(boosterType, amount);
        OnAdded?.Invoke(boosterType, amount);
        _playerDataManager.SaveData(force: false);
    }

    public void WithdrawBooster(BoosterType boosterType, int amount)
    {
        // Widened to long before the sign changes, because negating int.MinValue would overflow an
        // int.
        ChangeAmount(boosterType, -(long)amount);
        // Listeners get the amount asked for: withdrawing 5 from 2 reports 5, while the count
        // falls to 0.
        OnWithdraw?.Invoke(boosterType, amount);
        _playerDataManager.SaveData(force: false);
    }

    public void Reset()
    {
        _cancellation.Restart();
        _activeAppliers.Clear();
    }

    /// <summary>
    /// HandleLevelComplete calls this for every enum value, so a new BoosterType needs a case here
    /// or each completed level throws.
    /// </summary>
    public int GetUnlockLevel(BoosterType boosterType) => boosterType switch
    {
        BoosterType.AddCell => Settings.AddCellUnlock,
        BoosterType.Refresh => Settings.RefreshUnlock,
        BoosterType.Hint => Settings.HintUnlock,
        BoosterType.Revive => 0,
        BoosterType.ExpandStable or BoosterType.RemoveAllObstacles or BoosterType.MegaHint => Settings.AdditionalBoosterUnlock,
        BoosterType.NotReady => NEVER_UNLOCKS,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    public void Dispose() => _signalBus.Unsubscribe<EventSignal>(HandleLevelComplete);

    // The level has advanced by now, so a booster unlocks as the level before its own is won.
    private void HandleLevelComplete(EventSignal eventSignal)
    {
        if (eventSignal.EventTrigger != EventTrigger.LevelComplete)
            return;

        foreach (var type in Enum.GetValues<BoosterType>())
        {
            // Compared for equality, so levels past the unlock do not announce it again. The three
            // types that share AdditionalBoosterUnlock are announced in the same pass.
            if (_levelService.GetCurrentLevelNumber() == GetUnlockLevel(type))
                OnUnlock?.Invoke(type);
        }
    }

    // Never below zero: a save that holds a negative count is refused as damaged.
    private void ChangeAmount(BoosterType boosterType, long change)
    {
        // The sum is a long, so adding 1 to a count of int.MaxValue is clamped back to
        // int.MaxValue and does not wrap round. A type with no entry counts as 0.
        int count = (int)Math.Clamp(GetBoostersAmount(boosterType) + change, 0, int.MaxValue);
        _playerDataManager.PlayerData.AvailableBoosters[boosterType] = count;
        OnAmountChanged?.Invoke(boosterType, count);
    }
}
