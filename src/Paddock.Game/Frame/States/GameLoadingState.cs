/*
 * Takes the game from launch to its first playable state. Enter loads the save before anything
 * else, because the vibration setting, the models made ahead and the choice of the next state
 * depend on it. LoadAndStart then loads the tables, starts the battle-pass season, initializes the
 * online services and enters the town or the level. If the tables fail to load, the damaged
 * loading screen stays and no other state is entered.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Online;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Covers;

namespace Paddock.Game.Frame.States;

/// <summary>Loads the save and the tables, then sends a new player into the first level and everybody else to the town.</summary>
public sealed class GameLoadingState(
    GameStateMachine stateMachine,
    PlayerDataManager playerDataManager,
    IGameConfigManager configManager,
    EventsManager eventsManager,
    IOnlineServices onlineServices,
    LocationService locationService,
    ChestStorage chestStorage,
    AudioService audioService,
    LoadingScreen loadingScreen) : IGameState
{
    /// <summary>The share of the bar that the tables fill; the first screen fills the rest.</summary>
    public const float LOAD_PROGRESS_VALUE = 0.8f;

    private const string ENVIRONMENT = "production";

    /// <summary>
    /// A season must have more than this left to be started at all.
    /// </summary>
    private static readonly TimeSpan ShortestSeason = TimeSpan.FromSeconds(10);

    public void Enter()
    {
        playerDataManager.LoadData();
        HapticService.Mute = playerDataManager.IsVibrationsMuted();
        audioService.RenderMusic();

        // A returning player goes to the town, whose country and chests workers make while the tables load.
        if (playerDataManager.PlayerData.CurrentLevel != 0)
        {
            locationService.MakeModelsAhead();
            chestStorage.MakeModels().Forget();
        }

        LoadAndStart().Forget();
    }

    public void Exit() { }

    private async Task LoadAndStart()
    {
        if (!await LoadConfig())
            return;

        await onlineServices.InitializeAsync(ENVIRONMENT);
        // The same test as in Enter, so models are made ahead only for a player whose next state
        // is the town.
        if (playerDataManager.PlayerData.CurrentLevel != 0)
            stateMachine.Enter<GameMetaState>();
        else
            stateMachine.Enter<GameCoreState>();
    }

    private async Task<bool> LoadConfig()
    {
        configManager.LoadProgress += UpdateLoadingWindow;
        if (!await configManager.Load())
        {
            Log.Error("Cant load config");
            loadingScreen.ShowDamaged();
            return false;
        }

        var duration = TimeSpan.FromDays(configManager.GameConfig.Settings.BattlePassDuration);
        // The season counts from this player's own first launch, not from a shared date: a
        // duration of 30 covers the 30 days after it.
        var season = GetBattlePassEvent(playerDataManager.GetFirstTimeLaunchDateTime(), duration);
        if (season.GetLeftTime() > ShortestSeason)
            eventsManager.RunEvent(season);
        return true;
    }

    /// <summary>
    /// Needs the loaded tables, since each row's free and purchasable reward ids are looked up in
    /// them. LevelComplete is the only trigger, so a given-up level is not among them.
    /// </summary>
    private BattlePassEvent GetBattlePassEvent(DateTimeOffset startTime, TimeSpan duration)
    {
        var config = configManager.GameConfig;
        return new()
        {
            StartTime = startTime,
            TotalDuration = duration,
            Triggers = [EventTrigger.LevelComplete],
            Items = config.BattlePass.ConvertAll(row => new BattlePassEvent.BattlePassItem(
                row.Points,
                config.GetReward(row.FreeRewardId),
                row.FreeChestType,
                config.GetReward(row.PurchasableRewardId),
                row.PurchasableChestType)),
        };
    }

    /// <summary>
    /// Scales the progress to leave room for the first screen: 0.5 puts the bar at 0.4, and 1 at
    /// 0.8.
    /// </summary>
    private void UpdateLoadingWindow(float configLoadingProgress) =>
        loadingScreen.UpdateProgress(configLoadingProgress * LOAD_PROGRESS_VALUE).Forget();
}
