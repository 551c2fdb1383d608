namespace Paddock.Game.Boosters;

/// <summary>The player's boosters: how many there are, when they unlock, and using one in a level.</summary>
public interface IBoostersManager
{
    /// <summary>Carries the new count.</summary>
    event Action<BoosterType, int>? OnAmountChanged;

    /// <summary>Carries the amount added.</summary>
    event Action<BoosterType, int>? OnAdded;

    /// <summary>Carries the amount asked for, even when fewer were left.</summary>
    event Action<BoosterType, int>? OnWithdraw;

    event Action<BoosterType>? OnUnlock;

    /// <summary>The next level is played with seven stable slots.</summary>
    bool ExtendStableEnabled { get; set; }

    /// <summary>The next level starts with a mega hint.</summary>
    bool MegaHintEnabled { get; set; }

    /// <summary>Takes one booster and runs it to its end.</summary>
    Task Apply(BoosterType boosterType);

    /// <summary>Whether applying the booster now would change anything.</summary>
    bool IsBoosterWillHaveAffect(BoosterType boosterType);

    int GetBoostersAmount(BoosterType boosterType);

    /// <summary>Subtracts from the count, down to zero.</summary>
    void WithdrawBooster(BoosterType boosterType, int amount);

    /// <summary>Cancels and forgets every booster that is still running.</summary>
    void Reset();

    void AddBooster(BoosterType boosterType, int amount);

    /// <summary>The level number from which the booster is available.</summary>
    int GetUnlockLevel(BoosterType boosterType);
}
