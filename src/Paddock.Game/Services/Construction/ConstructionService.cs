using Paddock.Game.Frame.States;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Construction;

/// <summary>
/// Runs the timed builds of the current location, phase by phase. A build whose time is up waits until the player can watch it finish.
/// </summary>
public sealed class ConstructionService : ITickable
{
    private readonly LocationService _locationService;
    private readonly PlayerDataManager _playerDataManager;
    private readonly WalletService _walletService;
    private readonly IGameConfigManager _configManager;
    private readonly IAdsService _adsService;
    private readonly GameStateMachine _stateMachine;
    private readonly TimeProvider _clock;
    private readonly List<RunningBuild> _builds = [];
    private int _stageIndex;

    public ConstructionService(
        LocationService locationService,
        PlayerDataManager playerDataManager,
        WalletService walletService,
        IGameConfigManager configManager,
        IAdsService adsService,
        GameStateMachine stateMachine,
        TimeProvider clock)
    {
        (_locationService, _playerDataManager, _walletService) = (locationService, playerDataManager, walletService);
        (_configManager, _adsService, _stateMachine, _clock) = (configManager, adsService, stateMachine, clock);
        locationService.OnLocationCompleted += ResetPhase;
    }

    /// <summary>A build was paid for, or was found running in the save.</summary>
    public event Action<BuildingProgress, Building>? OnConstructionStarted;

    /// <summary>A build that was running already has a new site, because its scene was loaded again.</summary>
    public event Action<BuildingProgress, Building>? OnConstructionResumed;

    /// <summary>A stage was finished. The phase has not moved on yet.</summary>
    public event Action<BuildingProgress>? OnBuilt;

    public event Action? OnPhaseChanged;
    public event Action? OnLastBuildingBuilt;

    public ConstructionPhase CurrentPhase { get; } = new();
    public bool IsConstructionWindowOpen { get; set; }

    private Dictionary<string, BuildingPlayerData> Records => _playerDataManager.PlayerData.Buildings;
    private GameSettings Settings => _configManager.GameConfig.Settings;
    private bool IsPlayerWatching => IsConstructionWindowOpen || _stateMachine.ActiveState is GameMetaState { IsInIdle: true };

    public void Initialize() => UpdateCurrentPhase();

    public void ResetPhase()
    {
        _builds.RemoveAll(build => Records.GetValueOrDefault(build.Progress.Id) is not { IsInProgress: true });
        CurrentPhase.Reset();
        _stageIndex = 0;
        UpdateCurrentPhase();
    }

    public void MoveToNextPhase()
    {
        _stageIndex++;
        UpdateCurrentPhase();
    }

    /// <summary>Starts a building's next stage. The caller has taken its price.</summary>
    public void StartBuild(BuildingProgress progress)
    {
        var now = _clock.GetLocalNow();
        Records.TryAdd(progress.Id, new BuildingPlayerData { BuildingId = progress.Id });
        Records[progress.Id].StageBuildStart = now;
        Records[progress.Id].IsInProgress = true;
        _playerDataManager.SaveData(force: false);

        CurrentPhase.StartBuilding(progress.Id, now);
        StartBuildProcess(progress);
        PrepareNextPurchase(progress);
    }

    /// <summary>Offers a video that takes a fixed time off a running build.</summary>
    public async Task SpeedUpBuild(BuildingProgress progress)
    {
        if (FindBuild(progress.Id) is not { IsDue: false } build || !await _adsService.ShowRewardAd(AdPlacement.ConstructionWindow))
            return;

        // The stage may have finished by itself while the video ran.
        if (!_builds.Contains(build))
            return;

        var record = Records[progress.Id];
        record.StageBuildStart -= TimeSpan.FromSeconds(Settings.SpeedUpAdConstruction);
        build.Progress.BuildStartTime = progress.BuildStartTime = record.StageBuildStart;
        _playerDataManager.SaveData(force: false);
    }

    public void Tick()
    {
        for (int i = 0; i < _builds.Count; i++)
        {
            var build = _builds[i];
            build.IsDue |= build.Progress.GetTimeLeft(_clock.GetUtcNow()) < TimeSpan.Zero;
            if (!build.IsDue || !IsPlayerWatching)
                continue;

            _builds.RemoveAt(i--);
            FinishBuildProcess(build);
        }
    }

    /// <summary>
    /// Makes the models that the construction window's cards show first, and has a worker make those of the stages that their
    /// purchase would raise: they are plain data, so the frames meanwhile need not wait for them. Meant for while the town is
    /// covered, and the task for before it is uncovered.
    /// </summary>
    public Task PrepareCards()
    {
        var raised = new List<(Building Site, int Stage)>();
        foreach (var progress in CurrentPhase.OptionalBuildings.Concat(CurrentPhase.MainBuildings))
        {
            var site = _locationService.LocationSettings.GetBuilding(progress.Id);
            site.Presenter?.Prepare(progress.CurrentStage);
            if (!progress.IsCompleted())
                raised.Add((site, progress.CurrentStage));
        }

        return Task.Run(() =>
        {
            foreach (var (site, stage) in raised)
                site.PrepareStageAfter(stage);
        });
    }

    public bool IsAllMainBuildingCompleted() => _stageIndex >= _locationService.BuildingPhases.Count;

    public bool IsAbleToBuild(int additionalCurrency) => !IsAllMainBuildingCompleted()
        && CurrentPhase.MainBuildings.Exists(building => building.IsAffordable(_walletService.CurrentBuildCurrency + additionalCurrency));

    public bool IsShouldShowBuildTutorial() => _playerDataManager.PlayerData.MetaBuildTutorialShowAmount < Settings.MetaBuildTutorialAmount;

    public int GetBuiltAmount()
    {
        var (config, location) = (_configManager.GameConfig, _locationService.GetLocationConfigIndex());
        return Records.Values.Count(record => record.Stage >= config.GetBuildingConfig(location, record.BuildingId)?.Stages.Count);
    }

    public int GetTotalAmountOfBuildings() => _locationService.BuildingPhases.Sum(phase => phase.Count);

    /// <summary>What the progress bars show: everything counts as built once the main buildings are.</summary>
    public LocationProgress GetLocationProgress() =>
        new(IsAllMainBuildingCompleted() ? GetTotalAmountOfBuildings() : GetBuiltAmount(), GetTotalAmountOfBuildings());

    private void UpdateCurrentPhase()
    {
        for (CurrentPhase.Clear(); !IsAllMainBuildingCompleted(); CurrentPhase.Clear(), _stageIndex++)
        {
            foreach (var config in _locationService.BuildingPhases[_stageIndex])
                AddToPhase(config);
            if (!CurrentPhase.IsMainCompleted())
                break;
        }

        OnPhaseChanged?.Invoke();
    }

    private void AddToPhase(BuildingConfig config)
    {
        if (CurrentPhase.Find(config.Id) is not null)
            return;

        // A running build keeps its object, so that its card, its countdown and the tick all see the same start time.
        var progress = FindBuild(config.Id)?.Progress ?? ReadProgress(config);
        var buildings = progress.GetPurchaseType() switch
        {
            BuildingPurchaseType.Star => CurrentPhase.MainBuildings,
            BuildingPurchaseType.Ad => CurrentPhase.OptionalBuildings,
            var other => throw new ArgumentOutOfRangeException(nameof(config), other, null),
        };
        buildings.Add(progress);
        if (progress.IsInProgress)
            StartBuildProcess(progress);
    }

    private BuildingProgress ReadProgress(BuildingConfig config) => Records.GetValueOrDefault(config.Id) is { } record
        ? new(config) { CurrentStage = record.Stage, BuildStartTime = record.StageBuildStart, IsInProgress = record.IsInProgress }
        : new(config);

    private void StartBuildProcess(BuildingProgress progress)
    {
        var site = _locationService.LocationSettings.GetBuilding(progress.Id);
        var running = FindBuild(progress.Id);
        if (running?.Site == site)
            return;

        if (running is null)
            _builds.Add(new(progress, site));
        else
            running.Site = site;
        site.StartBuild(progress.CurrentStage + 1);
        (running is null ? OnConstructionStarted : OnConstructionResumed)?.Invoke(progress, site);
    }

    // The stage that goes up next is bought on the same card once this one stands, and the card then offers the one after it.
    // A worker makes their models while this one goes up, as they are plain data: built in that frame, they took up to 20 ms.
    private void PrepareNextPurchase(BuildingProgress progress)
    {
        var site = _locationService.LocationSettings.GetBuilding(progress.Id);
        int raised = progress.CurrentStage + 1;
        Task.Run(() => site.PrepareStageAfter(raised)).Forget();
    }

    private void FinishBuildProcess(RunningBuild build)
    {
        var record = Records[build.Progress.Id];
        record.IsInProgress = false;
        record.Stage++;
        _playerDataManager.SaveData(force: false);

        CurrentPhase.CompleteBuilding(build.Progress.Id);
        build.Site.EndBuild();
        OnBuilt?.Invoke(build.Progress);
        if (IsAllMainBuildingCompleted() || !CurrentPhase.IsMainCompleted())
            return;

        MoveToNextPhase();
        if (IsAllMainBuildingCompleted())
            OnLastBuildingBuilt?.Invoke();
    }

    private RunningBuild? FindBuild(string id) => _builds.Find(build => build.Progress.Id == id);

    private sealed class RunningBuild(BuildingProgress progress, Building site)
    {
        public BuildingProgress Progress => progress;
        public Building Site { get; set; } = site;
        public bool IsDue { get; set; }
    }
}
