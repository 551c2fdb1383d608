using Paddock.Game.Frame;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Events;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>The main page's button for the season, marked while a reward waits there.</summary>
public sealed class BattlePassEventView : EventViewBase
{
    private WindowFactory _windowFactory = null!;
    private BattlePassController? _battlePassController;
    private UIRoot _uiRoot = null!;

    public required Node LockedView { get; init; }

    /// <summary>Says on the locked face when the season opens.</summary>
    public required Label LockLabel { get; init; }

    public required Node UnlockedView { get; init; }

    /// <summary>What a tutorial lifts above its shade to offer this button.</summary>
    public required Node ButtonRoot { get; init; }

    [Inject]
    public void Constructor(WindowFactory windowFactory, IGameConfigManager configManager)
    {
        _windowFactory = windowFactory;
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
    }

    public void UpdateMark() => Mark.Active = _battlePassController is { IsLocked: false } pass && pass.IsHasPendingRewards();

    public async Task ShowWindow()
    {
        var window = _windowFactory.Create<BattlePassWindow>(_uiRoot.WindowsRoot)!;
        window.Initialize(_battlePassController!);
        await window.ShowAndDestroy();
        UpdateMark();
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
