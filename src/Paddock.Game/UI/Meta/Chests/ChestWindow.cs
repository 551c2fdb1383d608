using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.Chests;

/// <summary>Lets the player tap a chest open, and grants what is in it on one more tap. Its callers never grant anything.</summary>
public sealed class ChestWindow : WindowBase
{
    public const string SHOW_REWARDS = "ShowRewards";

    private readonly List<RewardView> _rewardsViews = [];
    private readonly List<ChestProgressItem> _chestProgressItems = [];
    private RewardService _rewardService = null!;
    private ChestStorage _chestStorage = null!;
    private ChestView _chestView = null!;
    private RewardDto _reward = null!;

    /// <summary>Raised right after the grant, so that what a caller records about it goes into the same save.</summary>
    public event Action? OnRewardsGranted;

    public required Node ProgressItemRoot { get; init; }
    public required Node ChestRoot { get; init; }
    public required Node RewardsRoot { get; init; }

    /// <summary>Seconds between the grant and the window's closing.</summary>
    public float RewardsHideTime { get; init; } = 1;

    /// <summary>Seconds between the hiding of one reward and the next.</summary>
    public float RewardsHideOffset { get; init; } = 0.1f;

    /// <summary>Covers the window. A tap counts only while the window waits for one.</summary>
    public required Button TouchButton { get; init; }

    public required Template<ChestProgressItem> ChestProgressItemPrefab { get; init; }
    public required Label HeaderLabel { get; init; }
    public required Image Background { get; init; }
    public required List<Image> BackgroundHighlights { get; init; }
    public required List<Image> Shadows { get; init; }

    /// <summary>The labels that take the chest's colours.</summary>
    public required List<Label> AllTexts { get; init; }

    /// <summary>Runs a chest's whole cycle in the town, for a reward that is claimed already.</summary>
    public static Task Present(WindowFactory windowFactory, ChestType chestType, OwedReward reward)
    {
        var window = windowFactory.CreateInMeta<ChestWindow>()!;
        window.Initialize(chestType, reward);
        return window.ShowAndDestroy();
    }

    [Inject]
    public void Constructor(RewardService rewardService, ChestStorage chestStorage) =>
        (_rewardService, _chestStorage) = (rewardService, chestStorage);

    /// <summary>The program may end before the last tap, so a reward claimed already must be an <see cref="OwedReward"/>.</summary>
    public void Initialize(ChestType chestType, RewardDto reward)
    {
        var info = _chestStorage.GetChestInfo(chestType);
        Dress(info);

        _chestView = info.ChestPrefab.Instantiate(ChestRoot);
        _chestView.OnChestOpening += ChangeToRewards;
        for (int i = 0; i < info.ClicksToOpen; i++)
            _chestProgressItems.Add(ChestProgressItemPrefab.Instantiate(ProgressItemRoot));

        _reward = reward;
        _rewardsViews.AddRange(reward.Rewards.Select(item => _rewardService.CreateRewardView(item, RewardsRoot)));
        _rewardsViews.ForEach(view => view.ShowAmount());
    }

    public override async Task OpenAndClose()
    {
        await Open();
        _chestProgressItems[0].Select();
        foreach (var (tap, dot) in _chestProgressItems.Index())
        {
            await TouchButton.NextClick();
            dot.Complete();
            _chestProgressItems.ElementAtOrDefault(tap + 1)?.Select();
            await _chestView.RotateChest();
        }

        _chestView.SetChestReadyToOpen();
        await _chestView.OpenChest();
        await TouchButton.NextClick();
        await HideRewards();
        await Close();
    }

    /// <summary>Called by the opening animation.</summary>
    public void ShowChest() => _chestView.ShowChest();

    /// <summary>Called by the animation that <see cref="ChangeToRewards"/> starts.</summary>
    public void ShowRewards() => _rewardsViews.ForEach(view => view.Show());

    public void ChangeToRewards() => Animator.SetTrigger(SHOW_REWARDS);

    private void Dress(ChestInfo info)
    {
        Background.Color = info.BackgroundColor;
        BackgroundHighlights.ForEach(image => image.Color = info.BackgroundHighlightColor);
        Shadows.ForEach(image => image.Color = info.ShadowColor);
        HeaderLabel.Text = info.Title;
        AllTexts.ForEach(label => label.Style = info.FontMaterial with { Size = label.Style.Size, Alignment = label.Style.Alignment });
    }

    private async Task HideRewards()
    {
        foreach (var (index, view) in _rewardsViews.Index())
        {
            if (index > 0)
                await Delay(RewardsHideOffset);
            view.Hide(destroySelf: false).Forget();
        }

        _rewardService.AddRewards(_reward);
        OnRewardsGranted?.Invoke();
        await Delay(RewardsHideTime);
    }
}
