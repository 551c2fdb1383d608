/*
 * Puts together the container that the rest of the game gets its services from. InstallBindings
 * collects bindings group by group, lets the overrides have the last word, and only then builds,
 * so no class bound with Single is constructed while the groups are being bound. What needs the
 * finished container or an object from the scene is connected by hand afterwards. The game is not
 * started here: GameRunner enters the first state when its Initialize is called.
 */
using Microsoft.Extensions.DependencyInjection;
using Paddock.Game.Board;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Appliers;
using Paddock.Game.Debugging;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Analytics;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.Services.Skins;
using Paddock.Game.Services.Store;
using Paddock.Game.StandIns;
using Paddock.Game.UI.Windows;
using Vexlo.Common.AppIdentity;
using Vexlo.Common.UCM;
using Vexlo.Common.Values;

namespace Paddock.Game.Frame;

/// <summary>The composition root: binds the whole game, for the life of the app.</summary>
public sealed class ProjectInstaller : Component
{
    /// <summary>What the town's camera draws into, so that the town can slide with its page.</summary>
    public required RenderTexture MetaRenderTexture { get; init; }

    /// <param name="overrides">Bindings that replace the game's own, for tests and tools.</param>
    public ServiceProvider InstallBindings(Action<Bindings>? overrides = null)
    {
        MetaRenderTexture.Size = Screen.Size;

        var bindings = new Bindings();
        BindPlatform(bindings, Runtime.Current);
        BindSignals(bindings);
        BindAssets(bindings, Scene.Require<ReferencesHolder>());
        BindStates(bindings);
        BindOutsideServices(bindings);
        BindServices(bindings);
        // Has to stay after the game's own bindings, because the last binding of a type wins.
        // Replacing an interface leaves the game's class bound under its own type, and if that
        // class is due at the start, Build still constructs it.
        overrides?.Invoke(bindings);

        // Disposable services and those bound with AtStart are constructed inside this call,
        // before the scene is given its Services below. Their constructors have to get what they
        // need as parameters and not through the scene.
        var container = bindings.Build();
        Runtime.Current.Scene.Services = container;
        // The audio source belongs to the loaded scene and is not bound, so the service cannot
        // receive it through its constructor.
        container.GetRequiredService<AudioService>().Initialize(Scene.Loaded.Find<AudioSource>());
        // The panel is absent from the player's game, hence the null check.
        Scene.Find<DebugConsole>()?.Constructor(container);
        ApplicationIdentity.PrintVersion();
        return container;
    }

    /// <summary>
    /// Each object is bound under the declared type of the expression, not under its runtime class,
    /// so changing a property's type changes what services have to ask for. The container does not
    /// dispose objects that are handed to it ready made.
    /// </summary>
    private void BindPlatform(Bindings bindings, Runtime runtime) => bindings
        .Instance(runtime.Platform)
        .Instance(runtime.Platform.Clock)
        .Instance(runtime.Preferences)
        .Instance(runtime.Mixer)
        .Instance(MetaRenderTexture);

    /// <summary>
    /// The bus is complete before the container is built, so services constructed at the start
    /// already find these signals declared.
    /// </summary>
    private static void BindSignals(Bindings bindings) => bindings.Instance(new SignalBus()
        .Declare<GoToCoreSignal>()
        .Declare<EventSignal>()
        .Declare<ChangeLocationSignal>()
        .Declare<CoreButtonStateChanged>()
        .Declare<BuildTutorialCompleteSignal>()
        .Declare<BattlePassProgressSignal>()
        .Declare<BattlePassRewardReceivedSignal>()
        .Declare<GetLocationRewardSignal>()
        .Declare<MetaChangePageSignal>()
        .Declare<NotEnoughToBuildSignal>()
        .Declare<StoreEventClickSignal>()
        .Declare<BattlePassWindowOpenSignal>());

    private static void BindAssets(Bindings bindings, ReferencesHolder references)
    {
        // Bound whole as well, because some of its templates, such as UIRootPrefab, get no binding
        // of their own below.
        bindings.Instance(references);
        bindings.Instance(references.BuildSettings);
        bindings.Instance(new AppInfo(references.BuildSettings.CompanyName, references.BuildSettings.ProductName));
        bindings.Instance(references.Resources);
        bindings.Instance(references.StandInScreens);
        bindings.Instance(new SceneLoader(references.Scenes));
        bindings.Instance(references.WindowsStorage);
        bindings.Instance(references.Locations);
        bindings.Instance(references.Levels);
        bindings.Instance(references.LoopedLevels);
        bindings.Instance(references.BoostersStorage);
        bindings.Instance(references.MapObjectsConfigHolder);
        bindings.Instance(references.SkinsStorage);
        bindings.Instance(references.RewardsStorage);
        bindings.Instance(references.ChestStorage);
        bindings.Instance(references.AudioStorage);
        bindings.Instance(references.LoadingScreen);
        // The container keeps this screen for the life of the app, so it must not go away with the
        // scene it was authored in.
        bindings.Instance(references.TransitionScreen.KeepAcrossScenes());
    }

    /// <summary>
    /// Each state is a single instance, so what it keeps in fields is still there when it is
    /// entered again. If classes bound here share an interface, asking for one service by that
    /// interface gives the last of them; a particular state has to be asked for by its class.
    /// </summary>
    private static void BindStates(Bindings bindings)
    {
        bindings.Single<GameStateFactory>();
        bindings.Single<GameStartState>();
        bindings.Single<GameLoadingState>();
        bindings.Single<GameMetaState>();
        bindings.Single<GameCoreState>();
        bindings.Single<GameCoreEndState>();
        bindings.Single<GameStateMachine>();
    }

    /// <summary>
    /// Single also binds the interfaces of each class, and users can rely on those: the debug
    /// console asks for IVibrator and names no class from this list. Another implementation can
    /// therefore take a place here without changes to such users.
    /// </summary>
    private static void BindOutsideServices(Bindings bindings)
    {
        bindings.Single<DesktopVibrator>();
        bindings.Single<Haptics>();
        bindings.Single<CallJournal>();
        bindings.Single<StandInConsentPlatform>();
        bindings.Single<StandInAppIdProvider>();
        bindings.Single<StandInDeviceIdentifier>();
        bindings.Single<StandInAttribution>();
        bindings.Single<StandInAnalytics>();
        bindings.Single<StandInSocial>();
        bindings.Single<StandInAds>();
        bindings.Single<StandInOnlineServices>();
        bindings.Single<UserConsentManager>();
        bindings.Single<IdentitySources>();
        bindings.Single<SdkStarter>();
    }

    /// <summary>
    /// Two services that need each other cannot both take the other as a plain constructor
    /// parameter, since neither could be built first. One of them takes a Lazy of the other and
    /// reads it only after construction.
    /// </summary>
    private static void BindServices(Bindings bindings)
    {
        // The container has no binding for the size, so it is passed along and matched to the
        // constructor parameter by its type.
        bindings.Single<StableManager>(StableManager.DEFAULT_SIZE);
        bindings.Single<GameRunner>();
        bindings.Single<MapManager>();
        bindings.Single<InputDebug>();
        bindings.Single<CoreEmojiService>();
        bindings.Single<MapBackupService>();
        bindings.Single<WindowFactory>();
        bindings.Single<EventsManager>();
        bindings.Single<BoosterAppliersFactory>();
        bindings.Single<BoostersManager>();
        bindings.Single<GameConfigManager>();
        bindings.Single<AudioService>();
        bindings.Single<SkinSetter>();
        bindings.Single<LocationService>();
        bindings.Single<LevelService>();
        bindings.Single<PlayerDataManager>();
        bindings.Single<WalletService>();
        bindings.Single<ConstructionService>();
        bindings.Single<LocationChest>();
        bindings.Single<StoreService>();
        bindings.Single<RewardService>();
        // AtStart is for services that have to listen even if nobody asks for them. Build requests
        // them in the order of these lines, though one that another depends on is constructed
        // earlier. A class that is also disposable is requested twice, which yields the same
        // instance.
        bindings.AtStart<WinStreakCounter>();
        bindings.AtStart<SkinsManager>();
        bindings.AtStart<MapObjectFactory>();
        bindings.AtStart<AdsService>();
        bindings.Single<InternetConnectionChecker>();
        bindings.AtStart<AnalyticsService>();
    }
}
