/*
 * Asks a yes-or-no question whose yes comes from Revive and whose way out, the close button, stays
 * hidden during the countdown. OpenAndCloseWithResult resets the view before the base class takes
 * over. Open then starts the countdown, and Close takes the click listener off again. The revive
 * count is read from the boosters manager at each use, so the icons and the click rely on the same
 * source.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;
using Paddock.Game.UI.Characters;

namespace Paddock.Game.UI.Windows.LastChance;

/// <summary>Offers a revive for a lost level, for a booster or a video. Giving up is offered once a countdown has run out.</summary>
public sealed class LastChanceWindow : WindowBaseBool
{
    private readonly ExclusiveFlow _reviving = new();

    private IBoostersManager _boostersManager = null!;
    private IAdsService _adsService = null!;

    public required Button ReviveButton { get; init; }
    public required Node AmountIcon { get; init; }
    public required Label AmountLabel { get; init; }
    public required Node AdIcon { get; init; }

    /// <summary>Seconds that the countdown takes.</summary>
    public required float ReviveTime { get; init; }

    public required Image Fill { get; init; }
    public required CharacterView CharacterView { get; init; }

    private int Revives => _boostersManager.GetBoostersAmount(BoosterType.Revive);

    [Inject]
    public void Constructor(IBoostersManager boostersManager, IAdsService adsService) =>
        (_boostersManager, _adsService) = (boostersManager, adsService);

    /// <summary>Answers whether the player revives. The booster is the caller's to spend.</summary>
    public override Task<bool> OpenAndCloseWithResult()
    {
        AmountIcon.Active = Revives > 0;
        AdIcon.Active = Revives <= 0;
        AmountLabel.Text = $"{Revives}";
        Fill.FillAmount = 0;
        CloseButton?.Active = false;
        CharacterView.PlayState(CharacterView.SUPPORT);
        return base.OpenAndCloseWithResult();
    }

    public override async Task Open()
    {
        ReviveButton.OnClick.AddListener(HandleReviveClick);
        await base.Open();
        // Not awaited, so that Open ends once the window is open and not only after the whole
        // countdown.
        CountDown().Forget();
    }

    public override Task Close()
    {
        ReviveButton.OnClick.RemoveListener(HandleReviveClick);
        return base.Close();
    }

    private async Task CountDown()
    {
        // The fill drains from nearly full to empty: with a ReviveTime of 5, it stands at 0.6
        // after 2 seconds.
        for (float passed = Time.Delta; passed <= ReviveTime; passed += Time.Delta)
        {
            Fill.FillAmount = 1 - passed / ReviveTime;
            await Flow.NextFrame(Lifetime);
        }

        Fill.FillAmount = 0;
        CloseButton?.Active = true;
    }

    private void HandleReviveClick() => _reviving.Run(Revive);

    private async Task Revive()
    {
        if (Revives == 0)
        {
            // Without a reward the window stays unanswered, and the player can press again or wait
            // for the close button.
            if (!await _adsService.ShowRewardAd(AdPlacement.Revive))
                return;

            // Raises the count from 0 to 1, so that the caller finds a booster to spend whichever
            // way the player paid.
            _boostersManager.AddBooster(BoosterType.Revive, 1);
        }

        Answer(true);
    }
}
