/*
 * Passes what happens in the game to the analytics SDK and, when Initialize is called, starts the
 * outside services. The constructor subscribes at once, so events can reach the SDK before it is
 * activated. Each subscription adds its own removal to _unsubscribe, which Dispose runs. Handlers
 * send through Report, which stays silent while _offTheRecord is above zero.
 */
using System.Text.Json.Nodes;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Analytics.Sdks;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Vexlo.Common.AppIdentity;

namespace Paddock.Game.Services.Analytics;

/// <summary>Starts the outside services, then listens to the game and reports what happens in it.</summary>
public sealed partial class AnalyticsService : IAnalyticsService, IDisposable
{
    private readonly IAnalyticsSdk _sdk;
    private readonly SdkStarter _sdkStarter;
    private readonly IAdsService _adsService;
    private readonly InternetConnectionChecker _connectionChecker;
    private readonly SignalBus _signalBus;
    private readonly Preferences _preferences;
    private readonly WalletService _walletService;
    private readonly LevelService _levelService;
    private readonly PlayerDataManager _playerDataManager;
    private readonly LocationService _locationService;
    private Action? _unsubscribe;
    /// <summary>
    /// A depth and not a flag, so that the end of a nested OffTheRecord call does not switch
    /// reporting on again for the outer one: 0, 1, 2, 1, 0.
    /// </summary>
    private int _offTheRecord;

    public AnalyticsService(
        IAnalyticsSdk sdk,
        SdkStarter sdkStarter,
        IAdsService adsService,
        InternetConnectionChecker connectionChecker,
        SignalBus signalBus,
        Preferences preferences,
        WalletService walletService,
        LevelService levelService,
        PlayerDataManager playerDataManager,
        LocationService locationService,
        ConstructionService constructionService,
        WinStreakCounter winStreakCounter,
        IBoostersManager boostersManager)
    {
        (_sdk, _sdkStarter, _adsService, _connectionChecker) = (sdk, sdkStarter, adsService, connectionChecker);
        (_signalBus, _preferences, _walletService) = (signalBus, preferences, walletService);
        (_levelService, _playerDataManager, _locationService) = (levelService, playerDataManager, locationService);

        // The fields must be set before these calls: Listen uses _signalBus, and ListenToPages
        // also uses _playerDataManager.
        ListenToBoosters(boostersManager);
        ListenToStreak(winStreakCounter);
        ListenToLocations();
        ListenToConstruction(constructionService);
        ListenToPages();
    }

    public async Task Initialize()
    {
        // A failed request is logged but does not stop the start: userId is then null, and the
        // services are started without an id.
        var identity = await ApplicationIdentity.RequestAsync();
        string? userId = identity.IsSuccess ? identity.Result : null;
        if (identity.IsFailure)
            Log.Error($"Can't get id from ApplicationIdentity : {identity.Message}");

        _sdkStarter.StartAttribution(userId);
        _sdkStarter.StartAnalytics(userId);
        _adsService.Initialize(userId, this);
        _sdkStarter.StartSocial();
        _connectionChecker.Start();
    }

    /// <summary>Reports nothing of what an action sets off: what a developer does by hand is not play.</summary>
    public void OffTheRecord(Action action)
    {
        // Holds back only what is reported before the action returns. Work that it leaves running,
        // such as the rest of an async method, reports as usual once the count is back at 0.
        _offTheRecord++;
        try
        {
            action();
        }
        finally
        {
            // In a finally block, because an action that throws would otherwise leave reporting
            // off for the rest of the run.
            _offTheRecord--;
        }
    }

    public void Dispose()
    {
        _unsubscribe?.Invoke();
        // Cleared so that a second Dispose does not run the removals again.
        _unsubscribe = null;
    }

    private void Listen<TSignal>(Action<TSignal> handler)
    {
        _signalBus.Subscribe(handler);
        _unsubscribe += () => _signalBus.Unsubscribe(handler);
    }

    /// <summary>
    /// Events raised off the record are dropped, not queued. Without parameters the SDK gets null,
    /// not the text of an empty object.
    /// </summary>
    private void Report(string name, JsonObject? parameters = null)
    {
        if (_offTheRecord == 0)
            _sdk.ReportEvent(name, parameters?.ToJsonString());
    }

    /// <summary>Adds one to a counter that is kept for the life of the install.</summary>
    private int Count(string key)
    {
        // Returns the count with this addition in it: a stored 4 is saved and returned as 5.
        int count = _preferences.GetInt(key) + 1;
        _preferences.SetInt(key, count);
        return count;
    }
}
