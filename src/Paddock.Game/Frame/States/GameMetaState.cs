using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Covers;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.Rewards;

namespace Paddock.Game.Frame.States;

/// <summary>The town between levels: loads the location, pays what the last level earned, and waits for the player to move on.</summary>
public sealed partial class GameMetaState(
    GameStateMachine stateMachine,
    SignalBus signalBus,
    SceneLoader sceneLoader,
    ConstructionService constructionService,
    LocationService locationService,
    LevelService levelService,
    IGameConfigManager configManager,
    WindowFactory windowFactory,
    AudioService audioService,
    PlayerDataManager playerDataManager,
    ChestStorage chestStorage,
    LoadingScreen loadingScreen,
    TransitionScreen transitionScreen) : IGameState
{
    private readonly CancellationSlot _loading = new();
    private readonly ExclusiveFlow _leaving = new();
    private bool _isSetUp;

    /// <summary>The location is loaded and set up, and still covered.</summary>
    public event Action? OnSceneLoaded;

    public MetaHud MetaHud { get; set; } = null!;
    public UIRoot UiRoot { get; set; } = null!;

    /// <summary>Rewards and tutorials are over, and the player is free to look at the town.</summary>
    public bool IsInIdle { get; set; }

    public void Enter()
    {
        IsInIdle = false;
        Load(_loading.Restart()).Forget();
    }

    public void Exit()
    {
        _isSetUp = false;
        _loading.Cancel();
        signalBus.Unsubscribe<GoToCoreSignal>(GoToCore);
        signalBus.Unsubscribe<ChangeLocationSignal>(ChangeLocation);
    }

    public void GoToCore(GoToCoreSignal signal) => _leaving.Run(TransitToCore);

    public void ChangeLocation() => _leaving.Run(TransitToLocation);

    /// <summary>Loads the town again, as the save now has it. A town that is still loading will show the save anyway.</summary>
    public void Reload()
    {
        if (_isSetUp)
            ChangeLocation();
    }

    private async Task Load(CancellationToken token)
    {
        locationService.TakeModelsAhead();
        await sceneLoader.Load(locationService.GetCurrentLocation().Scene).WaitAsync(token);
        var raised = SetUpScene();
        chestStorage.Prepare();

        // The town's first frame, in which its HUD starts and asks for its pictures, is spent under the cover too. The next
        // waits for the worker, which is seldom still busy then, rather than for a frame of its own: every run takes as many.
        await Flow.NextFrame(token);
        raised.GetAwaiter().GetResult();

        if (loadingScreen.IsActive)
            await loadingScreen.Complete().WaitAsync(token);
        if (transitionScreen.IsActive)
            await transitionScreen.Hide().WaitAsync(token);
        if (playerDataManager.PendingRewards.Count > 0)
            await AddPendingRewards(token);

        await UntilTownIsClear(token);
        await TryStartTutorial(token);
        IsInIdle = true;
    }

    // Gives the work that has to be done before the town is uncovered.
    private Task SetUpScene()
    {
        MetaHud = Scene.Require<MetaHud>();
        MetaHud.Block();
        audioService.PlayMetaAmbient();
        UiRoot = Scene.Require<UIRoot>();

        locationService.SetLocation(Scene.Require<LocationSettings>());
        constructionService.ResetPhase();
        constructionService.Initialize();
        var raised = constructionService.PrepareCards();

        signalBus.Subscribe<GoToCoreSignal>(GoToCore);
        signalBus.Subscribe<ChangeLocationSignal>(ChangeLocation);
        _isSetUp = true;
        OnSceneLoaded?.Invoke();
        return raised;
    }

    private Task AddPendingRewards(CancellationToken token)
    {
        var window = windowFactory.Create<RewardWindow>(UiRoot.WindowsRoot)!;
        window.Initialize(MetaHud, playerDataManager.PendingRewards);
        return window.OpenAndClose().WaitAsync(token);
    }

    private async Task TransitToCore()
    {
        audioService.Stop();
        await CoverTown();
        stateMachine.Enter<GameCoreState>();
    }

    private async Task TransitToLocation()
    {
        await CoverTown();
        stateMachine.Enter<GameMetaState>();
    }

    // Nothing new may start in a town that is on its way out: no tutorial, and no window from a late tap.
    private Task CoverTown()
    {
        _loading.Cancel();
        MetaHud.Block();
        return transitionScreen.Show();
    }
}
