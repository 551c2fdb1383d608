/*
 * Offers one extra stable slot through a button that wears one of three faces: locked with its
 * level, owned boosters with their count, or an ad. OfferCell sets the face from the level number
 * as the bar is wired up, and a click runs AddCell through _addingCell. AddCell ends in
 * UpdateStableState, since the danger warning depends on the stable's MaxSize.
 */
using Paddock.Game.Board;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;

namespace Paddock.Game.UI.Level.Stable;

// The button that buys one more slot, once in a level.
public sealed partial class StableUI
{
    private const float BUTTON_HIDE_TIME = 0.3f;

    private readonly ExclusiveFlow _addingCell = new();

    private IBoostersManager _boostersManager = null!;
    private IAdsService _adsService = null!;

    public required Button AddCellButton { get; init; }

    /// <summary>Shrinks away once the slot is bought.</summary>
    public required Node ButtonRoot { get; init; }

    public required Node AmountView { get; init; }
    public required Label AmountText { get; init; }
    public required Node AdView { get; init; }
    public required Node LockIcon { get; init; }
    public required Label LockLabel { get; init; }

    private void OfferCell(int levelNumber)
    {
        int unlockLevel = _boostersManager.GetUnlockLevel(BoosterType.AddCell);
        int count = _boostersManager.GetBoostersAmount(BoosterType.AddCell);
        // A stable already above the default size shows neither lock nor button, whatever the
        // level.
        bool isUnlocked = levelNumber >= unlockLevel, isSmall = _stableManager.MaxSize <= StableManager.DEFAULT_SIZE;

        LockLabel.Text = $"Level {unlockLevel}";
        LockIcon.Active = isSmall && !isUnlocked;
        AddCellButton.Active = isSmall && isUnlocked;
        AddCellButton.OnClick.AddListener(() => _addingCell.Run(AddCell));
        AmountView.Active = isUnlocked && count > 0;
        AdView.Active = isUnlocked && count == 0;
        AmountText.Text = $"{count}";
    }

    private async Task AddCell()
    {
        // The ad is asked for just when no booster is owned. If it reports false, nothing changes
        // and the button can be clicked again; if Lifetime ends first, WaitAsync throws and
        // nothing below runs.
        if (_boostersManager.GetBoostersAmount(BoosterType.AddCell) == 0
            && !await _adsService.ShowRewardAd(AdPlacement.CoreAddCell).WaitAsync(Lifetime))
            return;

        ButtonRoot.TweenScale(0, BUTTON_HIDE_TIME).SetEase(Ease.InBack);
        AddCellButton.Interactable = false;
        await _boostersManager.Apply(BoosterType.AddCell);
        UpdateStableState();
    }
}
