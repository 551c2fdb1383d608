/*
 * Draws one location from the flags it is given and pays out its map reward when the button is
 * pressed. The reward is looked up at injection by LocationId, and Initialize must then set the
 * state before a click can do anything, because Claim does nothing unless PendingReward is set.
 * Claim updates the view, the saved list and the reward service in one go, so the map needs no
 * redraw afterwards.
 */
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.Map;

/// <summary>One location on the map: locked, in progress, or completed with a reward to collect once.</summary>
public sealed class MapLocationView : Component
{
    private PlayerDataManager _playerDataManager = null!;
    private RewardService _rewardService = null!;
    private RewardDto _reward = null!;

    public required int LocationId { get; init; }
    public required Node Icon { get; init; }
    public required Node GrayscaleIcon { get; init; }
    public required Node CompletionIcon { get; init; }
    public required Node ChestIcon { get; init; }

    /// <summary>Shows where the player is.</summary>
    public required Node Pin { get; init; }

    public required Button Button { get; init; }

    /// <summary>What the tutorial lifts above its blocker.</summary>
    public required Node ButtonRoot { get; init; }

    public required Image ButtonImage { get; init; }
    public required Sprite ReceiveSprite { get; init; }
    public required Sprite VisitSprite { get; init; }
    public required Label ButtonText { get; init; }
    public required Pointer Pointer { get; init; }
    public required FlyUpRewardsShower RewardsShower { get; init; }
    public string ReceiveText { get; init; } = "Receive";
    public string ChangeLocationText { get; init; } = "Visit";

    /// <summary>
    /// Decides whether a click pays; set by Initialize and cleared by Claim.
    /// </summary>
    public bool PendingReward { get; private set; }
    public bool IsPlayerInThisLocation { get; private set; }
    public bool IsLocked { get; private set; }

    [Inject]
    public void Constructor(PlayerDataManager playerDataManager, RewardService rewardService, IGameConfigManager configManager)
    {
        (_playerDataManager, _rewardService) = (playerDataManager, rewardService);
        var config = configManager.GameConfig;
        _reward = config.GetReward(config.GetLocationReward(LocationId).MapRewardId);
    }

    /// <summary>
    /// Locked means neither completed nor in progress. A completed location with a pending reward,
    /// for example, gets the coloured icon, the completion icon, the chest and a "Receive" button,
    /// while a locked one shows the grey icon and no button.
    /// </summary>
    public void Initialize(bool completed, bool inProgress, bool isCurrent, bool pendingReward)
    {
        (IsPlayerInThisLocation, IsLocked, PendingReward) = (isCurrent, !completed && !inProgress, pendingReward);
        Icon.Active = !IsLocked;
        GrayscaleIcon.Active = IsLocked;
        CompletionIcon.Active = completed;
        ChestIcon.Active = completed && pendingReward;
        Pin.Active = isCurrent;
        UpdateButtonView(pendingReward, IsLocked);
    }

    public void UpdateButtonView(bool pendingReward, bool isLocked)
    {
        // A location without a pending reward has no button, whatever its other flags are.
        Button.Active = pendingReward && !isLocked;
        ButtonImage.Sprite = pendingReward ? ReceiveSprite : VisitSprite;
        ButtonText.Text = pendingReward ? ReceiveText : ChangeLocationText;
    }

    public void ShowPointer() => Pointer.Show();

    protected override void OnCreate() => Button.OnClick.AddListener(Claim);

    protected override void OnDestroy() => Button.OnClick.RemoveListener(Claim);

    private void Claim()
    {
        if (!PendingReward)
            return;

        // Cleared before anything is paid, so another click falls out at the check above.
        PendingReward = ChestIcon.Active = false;
        UpdateButtonView(pendingReward: false, IsLocked);
        // This test only keeps the id from being saved twice; the payment below does not depend on
        // it.
        if (!_playerDataManager.PlayerData.ReceivedMapLocationsReward.Contains(LocationId))
        {
            _playerDataManager.AddMapLocationReward(LocationId);
            _playerDataManager.SaveData(force: false);
        }

        // The pointer is shown by the tutorial, and the claim it was asking for has now been made.
        Pointer.Hide();
        _rewardService.AddRewards(_reward);
        RewardsShower.Initialize(_rewardService, _reward);
        RewardsShower.Show(Lifetime).Forget();
    }
}
