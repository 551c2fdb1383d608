using Paddock.Game.Board;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Analytics;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Covers;
using Paddock.Game.UI.Level;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Frame.States;

/// <summary>One level, from building its board to its win or loss.</summary>
public sealed partial class GameCoreState(
    GameStateMachine stateMachine,
    StableManager stableManager,
    LevelService levelService,
    MapBackupService mapBackupService,
    MapManager mapManager,
    WindowFactory windowFactory,
    IAnalyticsService analyticsService,
    IAdsService adsService,
    AudioService audioService,
    SceneLoader sceneLoader,
    IGameConfigManager configManager,
    PlayerDataManager playerDataManager,
    SignalBus signalBus,
    IBoostersManager boostersManager,
    BoostersStorage boostersStorage,
    EventsManager eventsManager,
    LoadingScreen loadingScreen,
    TransitionScreen transitionScreen,
    CoreEmojiService emojiService) : IGameState
{
    public const string CORE_SCENE = "CoreBase";

    private readonly CancellationSlot _loading = new();
    private UserInput? _userInput;

    /// <summary>The level scene's place for windows.</summary>
    public UIRoot UiRoot { get; private set; } = null!;

    /// <summary>The HUD of the level that is being played.</summary>
    public CoreHud Hud { get; private set; } = null!;

    /// <summary>True from the moment that the level is uncovered and its tutorials have started, until the state is left.</summary>
    public bool IsLoaded { get; private set; }

    public void Enter()
    {
        analyticsService.SendLevelStart();
        (_isEnding, _isEndedByHand) = (false, false);
        mapBackupService.IsBackupCreationAvailable = true;
        Load(_loading.Restart()).Forget();
        _levelEnterTime = Time.Now;
    }

    public void Exit()
    {
        _loading.Cancel();
        IsLoaded = false;
        stableManager.OnStableOverflow -= EndGame;
        stableManager.OnEmptyStable -= CheckWinGame;
        mapManager.OnAnimalRemove -= HandleAnimalRemove;
        boostersManager.Reset();
        mapManager.DestroyMap();
        _userInput?.IsActive = false;
    }

    private async Task Load(CancellationToken token)
    {
        await sceneLoader.Load(CORE_SCENE);
        token.ThrowIfCancellationRequested();
        audioService.PlayCoreAmbient();
        BuildBoard();
        bool isExpanded = SetupHud();
        RehearseWin();
        boostersStorage.Prepare();

        // The board's first frame, in which its pieces start and make what they need, is spent under the cover too.
        await Flow.NextFrame(token);

        if (loadingScreen.IsActive)
            await loadingScreen.Complete();
        if (transitionScreen.IsActive)
            await transitionScreen.Hide();

        // The board takes touches while it is being uncovered, so the level may be over by now.
        token.ThrowIfCancellationRequested();
        if (isExpanded)
            Hud.SwitchStable();
        emojiService.ShowLevelStartEmojis();
        RunPreselectedBoosters();
        RunTutorial();
        IsLoaded = true;
    }

    private void BuildBoard()
    {
        var level = levelService.GetCurrentLevelInfo().Config;
        stableManager.Reset();
        stableManager.OnStableOverflow += EndGame;
        stableManager.OnEmptyStable += CheckWinGame;
        mapManager.OnAnimalRemove += HandleAnimalRemove;

        mapManager.SetSettings(level, Scene.Require<Level>());
        UiRoot = Scene.Require<UIRoot>();
        _userInput = Scene.Require<UserInput>();
        mapManager.CreateMap();
        mapBackupService.CreateBackup();
        _userInput.IsActive = true;
    }

    /// <summary>Answers whether the player brought the expanded stable.</summary>
    private bool SetupHud()
    {
        bool isExpanded = boostersManager.ExtendStableEnabled;
        if (isExpanded)
        {
            boostersManager.WithdrawBooster(BoosterType.ExpandStable, 1);
            boostersManager.ExtendStableEnabled = false;
        }

        stableManager.MaxSize = isExpanded ? StableManager.EXPANDED_SIZE : StableManager.DEFAULT_SIZE;
        Hud = Scene.Require<CoreHud>();
        Hud.ActiveStable = isExpanded ? Hud.Stable7 : Hud.Stable6;
        Hud.ActiveStable.Constructor(stableManager, boostersManager, adsService, levelService, playerDataManager);

        // The normal bar shows under the cover even when the expanded one takes over in play, which then finds the pictures made.
        var kinds = mapManager.GetAnimalKinds().ToList();
        Hud.Stable6.Expect(kinds);
        Hud.Stable7.Expect(kinds);
        if (eventsManager.GetActiveProgressBar() is { } progressBar)
            Hud.AddProgressBar(progressBar);
        return isExpanded;
    }

    private void RunPreselectedBoosters()
    {
        if (!boostersManager.MegaHintEnabled)
            return;

        boostersManager.MegaHintEnabled = false;
        boostersManager.Apply(BoosterType.MegaHint).Forget();
    }
}
