/*
 * Runs one visit to the construction screen, from opening to the save that follows closing.
 * OpenAndClose sets up the cards or the chest, then waits on _visit, which the close button, a
 * collected chest or a departure for a level completes through StopWindowFlow. Presses go through
 * Act, which allows one action at a time and none after the visit has ended. The service's OnBuilt
 * event drives the cards forward, and possibly on to the chest, while OpenAndClose is still
 * waiting.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.UI.Meta.Construction;

/// <summary>Offers the buildings of the current phase as cards and, when all of them stand, the location's chest.</summary>
public sealed partial class ConstructionWindow : WindowBase
{
    public const string IS_SHOWING = "IsShowing";

    /// <summary>
    /// Completed once to end the visit; it also tells Act to refuse further presses.
    /// </summary>
    private readonly TaskCompletionSource _visit = new();
    private readonly ExclusiveFlow _action = new();
    private ConstructionService _constructionService = null!;
    private WalletService _walletService = null!;
    private IAdsService _adsService = null!;
    private WindowFactory _windowFactory = null!;
    private IGameConfigManager _configManager = null!;
    private LocationChest _locationChest = null!;
    private SignalBus _signalBus = null!;
    private LocationService _locationService = null!;
    private PlayerDataManager _playerDataManager = null!;
    private TimeProvider _clock = null!;

    public required Button CompleteLocationButton { get; init; }
    public required Node CompleteLocationButtonRoot { get; init; }
    public required Image CompleteLocationRewardIcon { get; init; }
    public required Node Table { get; init; }

    /// <summary>Seconds that the window takes to duck, and again to come back with the chest.</summary>
    public float HideShowTime { get; init; } = 0.1f;

    public required AreaShower CloseButtonShower { get; init; }

    /// <summary>
    /// Only the main buildings count here, so an unfinished optional one does not hold the chest
    /// back when the window opens.
    /// </summary>
    private bool IsChestDue => _constructionService.CurrentPhase.IsMainCompleted() && !_locationChest.IsReceived;

    [Inject]
    public void Constructor(
        ConstructionService constructionService,
        WalletService walletService,
        IAdsService adsService,
        WindowFactory windowFactory,
        IGameConfigManager configManager,
        LocationChest locationChest,
        SignalBus signalBus,
        LocationService locationService,
        PlayerDataManager playerDataManager,
        TimeProvider clock)
    {
        (_constructionService, _walletService, _adsService) = (constructionService, walletService, adsService);
        (_windowFactory, _configManager, _locationChest, _signalBus) = (windowFactory, configManager, locationChest, signalBus);
        (_locationService, _playerDataManager, _clock) = (locationService, playerDataManager, clock);
        CompleteLocationButton.OnClick.AddListener(CompleteLocation);
        // The service would go on calling a destroyed window, so OnDestroy removes this handler.
        constructionService.OnBuilt += HandleBuildingStageComplete;
    }

    public override async Task OpenAndClose()
    {
        // Decided once, before anything is shown, so that the shade, the close button and the
        // lesson agree throughout the visit.
        bool isTutorial = _constructionService.IsShouldShowBuildTutorial() && _constructionService.IsAbleToBuild(0);
        SetupWindow();
        Fade.Active = isTutorial;
        CloseButtonShower.ChangeShowing(!isTutorial);

        await Open();
        _constructionService.IsConstructionWindowOpen = true;
        // Not awaited, because the lesson ends with a press on the close button, and that press
        // has to end the visit below.
        if (isTutorial)
            RunTutorial().Forget();
        // If the window's lifetime is cancelled, this throws and the steps below are skipped;
        // OnDestroy then clears the open flag.
        await _visit.Task.WaitAsync(Lifetime);

        CloseButtonShower.ChangeShowing(false);
        _constructionService.IsConstructionWindowOpen = false;
        await Close();
        // Every completed visit is counted, with or without the lesson. The count rises after
        // Close, which asks about the tutorial once more.
        _playerDataManager.PlayerData.MetaBuildTutorialShowAmount++;
        _playerDataManager.SaveData(force: false);
    }

    /// <summary>
    /// Several paths may end the same visit; calls after the first change nothing.
    /// </summary>
    public void StopWindowFlow() => _visit.TrySetResult();

    public void CompleteLocation() => Act(async () =>
    {
        _signalBus.Fire(new GetLocationRewardSignal());
        var chest = _windowFactory.CreateInMeta<ChestWindow>()!;
        chest.Initialize(_locationChest.ChestType, _locationChest.Reward);

        // Recorded in the frame of the grant, so that both go into one save.
        chest.OnRewardsGranted += _locationChest.MarkReceived;

        // Out of sight, or the closed chest would be on offer again as the opened one fades.
        chest.OnRewardsGranted += () => Animator.SetBool(IS_SHOWING, false);
        // The visit ends only after the chest window is gone, so this window does not close
        // underneath it.
        await chest.ShowAndDestroy();
        StopWindowFlow();
    });

    public override async Task Close()
    {
        await base.Close();
        // Asked after the window has closed and before OpenAndClose raises the show count.
        if (_constructionService.IsShouldShowBuildTutorial())
            _signalBus.Fire(new BuildTutorialCompleteSignal());
    }

    /// <summary>
    /// Only ends the waiting; OpenAndClose then does the closing, the count and the save.
    /// </summary>
    protected override void HandleCloseClick() => StopWindowFlow();

    protected override void OnDestroy()
    {
        _constructionService.OnBuilt -= HandleBuildingStageComplete;
        // Repeated here for a window that is destroyed before OpenAndClose reaches its own reset.
        _constructionService.IsConstructionWindowOpen = false;
    }

    private void SetupWindow()
    {
        CompleteLocationRewardIcon.Sprite = _locationChest.Icon;
        AddItems(smooth: false);
        // The cards are created even when the chest is due, but they stay hidden with Table.
        ShowChest(IsChestDue);
    }

    /// <summary>Answers a press, unless the last one is still being answered or the window is on its way out.</summary>
    private void Act(Func<Task> action)
    {
        if (!_visit.Task.IsCompleted)
            _action.Run(action);
    }

    private async Task OfferChest()
    {
        // Closing is switched off while the chest is brought in, and the shade is removed in case
        // the lesson is still running.
        CloseButton!.Interactable = false;
        CloseButtonShower.ChangeShowing(false);
        Fade.Active = false;

        Animator.SetBool(IS_SHOWING, false);
        // The table is swapped for the chest button only after the window has had time to duck, so
        // the change is not seen.
        await Delay(HideShowTime);
        ShowChest(true);
        Animator.SetBool(IS_SHOWING, true);
    }

    /// <summary>
    /// The chest button and the table of cards take turns: one is active exactly when the other is
    /// not.
    /// </summary>
    private void ShowChest(bool isShown)
    {
        CompleteLocationButtonRoot.Active = isShown;
        Table.Active = !isShown;
    }
}
