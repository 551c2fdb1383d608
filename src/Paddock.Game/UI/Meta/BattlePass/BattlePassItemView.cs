/*
 * Runs one row of the season's list, from its first look to the claiming of its two rewards.
 * BattlePassWindow calls Initialize first, then plays progress on the row through FillTo,
 * Complete, and the select and unselect tasks. What can be claimed follows from _isCompleted, the
 * Received flags on the step and Purchased on the pass, so the buttons are worked out again
 * whenever one of these changes. A claim hands out the reward, marks it received and then tells
 * the pass.
 */
using System.Globalization;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>One step of the season: its free reward, its premium reward, and the piece of the way between them.</summary>
public sealed class BattlePassItemView : Component
{
    public const string FORCE_UNSELECT_COMPLETE = "ForceUnselectComplete";
    public const string FORCE_UNSELECT_NOT_COMPLETE = "ForceUnselectNotComplete";
    public const string FORCE_SELECT = "ForceSelect";
    public const string SELECT = "Select";
    public const string UNSELECT = "Unselect";
    public const string COMPLETE = "Complete";
    public const string UNLOCK = "Unlock";

    private RewardService _rewardService = null!;
    private PlayerDataManager _playerDataManager = null!;
    private WindowFactory _windowFactory = null!;
    private BattlePassController _pass = null!;
    private BattlePassItemModel _step = null!;
    /// <summary>
    /// The row's own copy, set by Initialize and raised by Complete; it does not follow the pass by
    /// itself.
    /// </summary>
    private bool _isCompleted;

    public required ButtonAnimationWrapper ReceiveButton { get; init; }

    public required ButtonAnimationWrapper ReceivePurchasableButton { get; init; }

    public required SmoothFill Fill { get; init; }

    public required Label IndexLabel { get; init; }

    /// <summary>Has the state <see cref="UNLOCK"/>.</summary>
    public required Animator LockIconAnimator { get; init; }

    public required Animator Animator { get; init; }

    public required float SelectionTime { get; init; }

    public required FlyUpRewardsShower LeftRewardsShower { get; init; }

    public required FlyUpRewardsShower RightRewardsShower { get; init; }

    public required BattlePassRewardView FreeRewardView { get; init; }

    public required BattlePassRewardView PurchasableRewardView { get; init; }

    private bool CanClaimFree => _isCompleted && !_step.FreeReward.Received;

    /// <summary>
    /// Needs the purchase as well, unlike the free track.
    /// </summary>
    private bool CanClaimPremium => _isCompleted && !_step.PurchasableReward.Received && _pass.Purchased;

    [Inject]
    public void Constructor(RewardService rewardService, PlayerDataManager playerDataManager, WindowFactory windowFactory) =>
        (_rewardService, _playerDataManager, _windowFactory) = (rewardService, playerDataManager, windowFactory);

    public void Initialize(
        BattlePassController pass, BattlePassItemModel step, int visualIndex, bool completed, float progress, bool selected)
    {
        (_pass, _step, _isCompleted) = (pass, step, completed);
        LockIconAnimator.Active = !pass.Purchased;
        Fill.SetProgress(progress);
        IndexLabel.Text = visualIndex.ToString(CultureInfo.InvariantCulture);
        FreeRewardView.Initialize(step.FreeReward);
        PurchasableRewardView.Initialize(step.PurchasableReward);

        // Completed wins over selected. The window passes completed for steps before the one shown
        // last and selected for that step itself, so with step 3 shown, rows 0 to 2 are complete
        // and row 3 is selected.
        Animator.Play(completed ? FORCE_UNSELECT_COMPLETE : selected ? FORCE_SELECT : FORCE_UNSELECT_NOT_COMPLETE);
        // OfferRewards shows buttons but hides none, so both have to start hidden.
        ReceiveButton.FastHide();
        ReceivePurchasableButton.FastHide();
        OfferRewards(button => button.FastShow());
    }

    public Task SelectTask(CancellationToken token) => PlayAndWait(SELECT, token);

    public Task UnselectTask(CancellationToken token) => PlayAndWait(UNSELECT, token);

    public Task FillTo(float progress, CancellationToken token) => Fill.FillTo(progress, token);

    /// <summary>
    /// The flag must be raised before OfferRewards, which reads it to choose the buttons.
    /// </summary>
    public void Complete()
    {
        _isCompleted = true;
        Animator.Play(COMPLETE);
        OfferRewards(button => button.SmoothShow());
    }

    /// <summary>
    /// Reads Purchased from the pass, so the pass has to be told of the purchase first, as
    /// BattlePassWindow.Purchase does with HandlePurchased.
    /// </summary>
    public void UnlockPurchasable()
    {
        UpdateButtons();
        LockIconAnimator.Play(UNLOCK);
    }

    public void OnReceiveFreeClicked()
    {
        // Claim sets Received before it returns, so a second click while the button is still
        // hiding ends here.
        if (!CanClaimFree)
            return;

        Claim(_step.FreeReward, ReceiveButton, FreeRewardView, LeftRewardsShower);
        // Told last, when the step already counts as received.
        _pass.FreeRewardReceived(_step);
    }

    public void OnReceivePurchasableClicked()
    {
        if (!CanClaimPremium)
            return;

        Claim(_step.PurchasableReward, ReceivePurchasableButton, PurchasableRewardView, RightRewardsShower);
        _pass.PurchasableRewardReceived(_step);
    }

    /// <summary>
    /// The reward goes through Owe to the chest window, and is not added by RewardService here.
    /// </summary>
    public Task ShowChestWindow(ChestType chestType, RewardDto reward) =>
        ChestWindow.Present(_windowFactory, chestType, _playerDataManager.Owe(reward));

    protected override void OnCreate()
    {
        // Attached here and not in Initialize, so that initializing again adds no second listener.
        ReceiveButton.Button.OnClick.AddListener(OnReceiveFreeClicked);
        ReceivePurchasableButton.Button.OnClick.AddListener(OnReceivePurchasableClicked);
    }

    // A visit that was cut short is played again, over steps that may be claimed by now.
    private void OfferRewards(Action<ButtonAnimationWrapper> show)
    {
        UpdateButtons();
        if (_isCompleted && !_step.FreeReward.Received)
            show(ReceiveButton);
        // Purchased is left out on purpose of the condition: without the premium track the button
        // of a completed step is visible but not interactable, until UnlockPurchasable enables it.
        if (_isCompleted && !_step.PurchasableReward.Received)
            show(ReceivePurchasableButton);
    }

    private void UpdateButtons() =>
        (ReceiveButton.Button.Interactable, ReceivePurchasableButton.Button.Interactable) = (CanClaimFree, CanClaimPremium);

    /// <summary>
    /// Shared by both tracks. The caller checks that the claim is allowed and passes the button,
    /// view and shower of the same track.
    /// </summary>
    private void Claim(BattlePassRewardInfo track, ButtonAnimationWrapper button, BattlePassRewardView view, FlyUpRewardsShower shower)
    {
        if (track.ChestType == ChestType.None)
        {
            // Items are added at once; the shower that follows is started and not awaited, so its
            // animation does not delay the claim.
            _rewardService.AddRewards(track.Rewards);
            shower.Initialize(_rewardService, track.Rewards);
            shower.Show(Lifetime).Forget();
        }
        else
        {
            ShowChestWindow(track.ChestType, track.Rewards).Forget();
        }

        // Must come before UpdateButtons, which reads Received to disable the claimed button.
        track.Received = view.ReceivedMark.Active = true;
        UpdateButtons();
        button.SmoothHide();
    }

    /// <summary>
    /// Waits for SelectionTime, not for the animator, so the time has to be kept in step with the
    /// length of the states.
    /// </summary>
    private Task PlayAndWait(string state, CancellationToken token)
    {
        Animator.Play(state);
        return Flow.Delay(SelectionTime, token);
    }
}
