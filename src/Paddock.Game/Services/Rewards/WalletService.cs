/*
 * Keeps the crown balance in memory and mirrors it into the player record. AddCrowns,
 * TryToWithdraw and SetupCrowns all assign CurrentBuildCurrency, whose setter updates the record,
 * requests a save and then raises OnCrownsChanged. The record must be loaded before the balance
 * changes, so the wallet has to exist before LoadData raises the event that fills it.
 */
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Rewards;

/// <summary>The player's crowns. Every change goes into the save and is announced.</summary>
public sealed class WalletService : IDisposable
{
    private readonly PlayerDataManager _playerDataManager;

    public WalletService(PlayerDataManager playerDataManager)
    {
        _playerDataManager = playerDataManager;
        _playerDataManager.OnPlayerDataSetuped += SetupCrowns;
    }

    /// <summary>Carries the new amount.</summary>
    public event Action<int>? OnCrownsChanged;

    public int CurrentBuildCurrency
    {
        get;
        set
        {
            // An equal value stops here: loading 0 crowns into a new wallet neither saves nor
            // announces.
            if (field == value)
                return;

            field = value;
            _playerDataManager.PlayerData.CurrentBuildCurrency = value;
            _playerDataManager.SaveData(force: false);
            OnCrownsChanged?.Invoke(value);
        }
    }

    public void SetupCrowns() => CurrentBuildCurrency = _playerDataManager.PlayerData.CurrentBuildCurrency;

    // A negative amount would make the next start refuse the save.
    public void AddCrowns(int crowns) => CurrentBuildCurrency = int.CreateSaturating(Math.Max(0, (long)CurrentBuildCurrency + crowns));

    public bool TryToWithdraw(int crowns)
    {
        // The whole price or nothing: with 50 crowns, 50 leaves 0 and 51 changes nothing.
        if (!IsEnoughCrowns(crowns))
            return false;

        CurrentBuildCurrency -= crowns;
        return true;
    }

    public bool IsEnoughCrowns(int crowns) => CurrentBuildCurrency >= crowns;

    public void Dispose() => _playerDataManager.OnPlayerDataSetuped -= SetupCrowns;
}
