/*
 * Connects the buttons of the town page to windows and signals, and moves the surrounding areas
 * out of the way while the player builds. Dependencies are injected first, then Initialize must
 * supply the MetaHud before the construction window can be opened. Clicks that open a window go
 * through UiRoot.ButtonWindow, while leaving for a level or another location is only announced on
 * the signal bus. The crown counter follows the wallet from OnStart to OnDestroy.
 */
using Paddock.Game.Frame;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Meta.Store;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.LevelStart;
using Paddock.Game.UI.Windows.Settings;

namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>The page with the town on it. It opens the windows behind its buttons, one at a time.</summary>
public sealed class MainPageView : Component
{
    private SignalBus _signalBus = null!;
    private WindowFactory _windowFactory = null!;
    private WalletService _walletService = null!;
    private LocationService _locationService = null!;
    private EventsManager _eventsManager = null!;
    private IGameConfigManager _configManager = null!;
    private MetaHud _metaHud = null!;
    /// <summary>
    /// Set by the first change of location and not cleared again in this class.
    /// </summary>
    private bool _isChangingLocation;

    public required PlayButton LevelButton { get; init; }
    public required BuildButton BuildButton { get; init; }
    public required UIRoot UiRoot { get; init; }
    public required ResourceView StarsView { get; init; }
    public required BattlePassEventView BattlePassEventView { get; init; }

    public required StoreEventView FirstOffer { get; init; }

    public required StoreEventView SecondOffer { get; init; }

    public required Animator LeftEventsAnimator { get; init; }
    public required AreaShower RightArea { get; init; }
    public required AreaShower BottomArea { get; init; }
    public required Button SettingsButton { get; init; }

    [Inject]
    public void Constructor(
        SignalBus signalBus,
        WindowFactory windowFactory,
        WalletService walletService,
        EventsManager eventsManager,
        LocationService locationService,
        IGameConfigManager configManager)
    {
        (_signalBus, _windowFactory) = (signalBus, windowFactory);
        (_walletService, _locationService) = (walletService, locationService);
        (_eventsManager, _configManager) = (eventsManager, configManager);
    }

    /// <summary>
    /// The two offers differ by their index, 0 or 1, and by the unlock setting each one gets from
    /// the game config.
    /// </summary>
    public void Initialize(MetaHud metaHud)
    {
        _metaHud = metaHud;
        var settings = _configManager.GameConfig.Settings;
        FirstOffer.Initialize(metaHud, 0, settings.FirstOfferUnlock);
        SecondOffer.Initialize(metaHud, 1, settings.SecondOfferUnlock);
    }

    /// <summary>
    /// The left column is driven straight through its animator, so unlike the other two areas it
    /// has no IsShowing to ask for.
    /// </summary>
    public void ShowLeftEvent(bool isShowing) => LeftEventsAnimator.SetBool(AreaShower.IS_SHOWING, isShowing);

    /// <summary>
    /// A hidden area reports IsShowing as false at once, but a returning one reports true only when
    /// its show animation calls back.
    /// </summary>
    public void ShowRightEvent(bool isShowing) => RightArea.ChangeShowing(isShowing);

    public void ShowBottom(bool isShowing) => BottomArea.ChangeShowing(isShowing);

    public void ShowAllEvents() => ShowAreas(true);

    public void HideAllEvents() => ShowAreas(false);

    /// <summary>
    /// The guard makes a second tap harmless: without it, two quick taps would advance the player
    /// by two locations. The service moves on before the signal is fired.
    /// </summary>
    public void ChangeLocation()
    {
        if (_isChangingLocation)
            return;

        _isChangingLocation = true;
        _locationService.ChangeLocationToNext();
        _signalBus.Fire(new ChangeLocationSignal());
    }

    protected override void OnCreate()
    {
        LevelButton.Button.OnClick.AddListener(GoToLevel);
        SettingsButton.OnClick.AddListener(OpenSettingsWindow);
        BuildButton.OpenConstructionWindow += OpenConstructionWindow;
        BuildButton.OnChangeLocation += ChangeLocation;
    }

    protected override void OnStart()
    {
        // The present balance is put up at once, and only the changes after it are animated.
        StarsView.SetValue(_walletService.CurrentBuildCurrency);
        _walletService.OnCrownsChanged += StarsView.SetValueSmooth;
        // Without a running battle pass there is nothing to initialize the view with, so it is
        // switched off.
        if (_eventsManager.ActiveBattlePass is { } battlePass)
            BattlePassEventView.Initialize(battlePass, UiRoot);
        else
            BattlePassEventView.Active = false;
    }

    protected override void OnDestroy() => _walletService.OnCrownsChanged -= StarsView.SetValueSmooth;

    private void ShowAreas(bool isShowing)
    {
        ShowLeftEvent(isShowing);
        ShowRightEvent(isShowing);
        ShowBottom(isShowing);
    }

    /// <summary>
    /// The signal to enter the level is fired only if the start window returns true; otherwise the
    /// player stays on this page.
    /// </summary>
    private void GoToLevel() => UiRoot.ButtonWindow.Run(async () =>
    {
        HapticService.SmallVibration();
        if (await LevelStartWindow.Ask(_windowFactory))
            _signalBus.Fire(new GoToCoreSignal());
    });

    /// <summary>
    /// Everything hidden or locked before the window opens is undone after the await, so a step
    /// added to one half needs its counterpart in the other. The main page is selected before
    /// swiping is locked, which keeps the town in view for the whole visit.
    /// </summary>
    private void OpenConstructionWindow() => UiRoot.ButtonWindow.Run(async () =>
    {
        HideAllEvents();
        _metaHud.SwitchToMainPage();
        _metaHud.LockPageSwiping();
        _metaHud.ShowMenu(false);

        await _windowFactory.Create<ConstructionWindow>(UiRoot.WindowsRoot)!.ShowAndDestroy();

        // The chest may have been received inside the window, so the button picks its new state
        // before the areas slide back.
        BuildButton.UpdateState();
        ShowAllEvents();
        _metaHud.UnlockPageSwiping();
        _metaHud.ShowMenu(true);
    });

    private void OpenSettingsWindow() => UiRoot.ButtonWindow.Run(() => _windowFactory.CreateInMeta<MetaSettingsWindow>()!.ShowAndDestroy());
}
