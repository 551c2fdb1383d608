/*
 * Connects the booster buttons to the booster manager and the ads service. Injection fills each
 * view once and subscribes to amount changes, which then reach the view of the same type. A click
 * runs ApplyBooster, which first settles whether the use goes ahead, then starts the booster and
 * the button's cooldown.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Progression;

namespace Paddock.Game.UI.Level.BoosterBar;

/// <summary>The boosters that can be used during a level. One that has run out is used for a video.</summary>
public sealed class BoostersUI : Component
{
    private readonly ExclusiveFlow _applying = new();

    private IBoostersManager _boostersManager = null!;
    private IAdsService _adsService = null!;

    public required BoostersStorage BoostersStorage { get; init; }
    public required IReadOnlyList<BoosterView> Boosters { get; init; }

    /// <summary>Seconds for which a button rests after a use.</summary>
    public float Cooldown { get; init; } = 5;

    [Inject]
    public void Constructor(IBoostersManager boostersManager, LevelService levelService, IAdsService adsService)
    {
        (_boostersManager, _adsService) = (boostersManager, adsService);
        boostersManager.OnAmountChanged += UpdateBoosterAmount;
        foreach (var view in Boosters)
        {
            var type = view.BoosterType;
            int unlockLevel = boostersManager.GetUnlockLevel(type);
            // The unlock level itself counts as unlocked: with an unlock level of 5, level 4 is
            // locked and level 5 is open. This is worked out once, at injection.
            bool isUnlocked = levelService.GetCurrentLevelNumber() >= unlockLevel;
            view.Initialize(BoostersStorage.GetBoosterIcon(type), boostersManager.GetBoostersAmount(type), isUnlocked, unlockLevel);
            view.Active = true;
            view.OnClicked += clicked => _applying.Run(() => ApplyBooster(clicked));
        }
    }

    protected override void OnDestroy() => _boostersManager.OnAmountChanged -= UpdateBoosterAmount;

    /// <summary>
    /// A change to a booster that has no button here is ignored.
    /// </summary>
    private void UpdateBoosterAmount(BoosterType type, int amount) =>
        Boosters.FirstOrDefault(view => view.BoosterType == type)?.UpdateAmount(amount);

    private async Task ApplyBooster(BoosterView view)
    {
        var type = view.BoosterType;
        // With stock left, the manager's check decides, so a use without effect starts no
        // cooldown. Without stock, the result of the video decides. WaitAsync abandons the wait
        // when Lifetime is cancelled, so nothing below runs then.
        bool goesAhead = _boostersManager.GetBoostersAmount(type) > 0
            ? _boostersManager.IsBoosterWillHaveAffect(type)
            : await _adsService.ShowRewardAd(AdPlacement.CoreBooster).WaitAsync(Lifetime);
        if (!goesAhead)
            return;

        // Neither task is awaited, so the cooldown runs alongside the booster instead of after it.
        _boostersManager.Apply(type).Forget();
        view.BlockView(Cooldown, Lifetime).Forget();
    }
}
