using Paddock.Game.Frame;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>The main page's button for the season, marked while a reward waits there.</summary>
public sealed class BattlePassEventView : EventViewBase
{
    private WindowFactory _windowFactory = null!;
    private RewardService _rewardService = null!;
    private ChestStorage _chestStorage = null!;
    private BattlePassController? _battlePassController;
    private UIRoot _uiRoot = null!;

    public required Node LockedView { get; init; }

    /// <summary>Says on the locked face when the season opens.</summary>
    public required Label LockLabel { get; init; }

    public required Node UnlockedView { get; init; }

    /// <summary>Has the window's drawings read from the town's first frames on, which are covered, and its photographs taken.</summary>
    public required PicturesAhead WindowAhead { get; init; }

    /// <summary>What a tutorial lifts above its shade to offer this button.</summary>
    public required Node ButtonRoot { get; init; }

    [Inject]
    public void Constructor(WindowFactory windowFactory, IGameConfigManager configManager, RewardService rewardService, ChestStorage chestStorage)
    {
        (_windowFactory, _rewardService, _chestStorage) = (windowFactory, rewardService, chestStorage);
        LockLabel.Text = $"Level {configManager.GameConfig.Settings.BattlePassLevelUnlock}";
    }

    public void Initialize(BattlePassController battlePassController, UIRoot uiRoot)
    {
        (_battlePassController, _uiRoot, Active) = (battlePassController, uiRoot, true);
        LockedView.Active = battlePassController.IsLocked;
        UnlockedView.Active = !battlePassController.IsLocked;
        Timer.RunTimer(battlePassController.Event.GetLeftTime());
        battlePassController.OnRewardReceived += UpdateMark;
        battlePassController.OnNextRewardReached += UpdateMark;
        UpdateMark();
        if (!battlePassController.IsLocked)
            ReadWindowAhead(battlePassController);
    }

    public void UpdateMark() => Mark.Active = _battlePassController is { IsLocked: false } pass && pass.IsHasPendingRewards();

    public async Task ShowWindow()
    {
        var window = _windowFactory.Create<BattlePassWindow>(_uiRoot.WindowsRoot)!;
        window.Initialize(_battlePassController!);
        await window.ShowAndDestroy();
        UpdateMark();
    }

    // The window's first frame would read all of its drawings at once, and the garbage of reading them, on whichever thread, holds
    // that frame up. A window made off the scene names them, and its steps their rewards. They are only read: drawn, they would be
    // large to keep. Its photographs, small to keep, are taken in frames that have time to spare, for each would hold up one of its
    // first frames, and the garbage of building its model more than one.
    private void ReadWindowAhead(BattlePassController pass)
    {
        var rewards = pass.Items.SelectMany(step => new[] { step.FreeReward, step.PurchasableReward })
            .Select(reward => BattlePassRewardView.IconOf(reward, _rewardService, _chestStorage)).ToList();
        if (_windowFactory.Build<BattlePassWindow>() is not { } window)
            return;

        WindowAhead.Documents = [.. window.Sprites().Concat(rewards.OfType<Sprite>()).OfType<VectorSprite>().Distinct()];
        WindowAhead.Pictures = [.. window.Photographs(rewards)];
    }

    protected override void OnClick()
    {
        if (_battlePassController is { IsLocked: false })
            _uiRoot.ButtonWindow.Run(ShowWindow);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _battlePassController?.OnRewardReceived -= UpdateMark;
        _battlePassController?.OnNextRewardReached -= UpdateMark;
    }
}
