using System.Text.Json;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Saves;

/// <summary>Owns the player's progress: loads it once, shares the record with every service, and writes it when they ask.</summary>
public sealed partial class PlayerDataManager(Platform platform, Preferences preferences) : ITickable, IDisposable
{
    public const string PLAYER_DATA = "playerSave";

    private const int BACKUPS = 1;
    private const int LEVEL_AFTER_TUTORIALS = 30;
    private const int BUILD_TUTORIALS_SKIPPED = 10;

    private readonly PersistentDataController _persistentDataController = CreateStore(platform);
    private bool _saveRequested;

    public event Action? OnPlayerDataSetuped;
    public event Action? OnMapLocationRewardReceived;
    public event Action? OnLocationRewardReceived;

    /// <summary>None until <see cref="LoadData"/> has run, which is before the first screen.</summary>
    public PlayerData PlayerData { get; set; } = null!;

    /// <summary>A snapshot of all that is owed, from this run or an earlier one. The town pays it whenever it opens.</summary>
    public IReadOnlyList<RewardItemDto> PendingRewards => [.. PlayerData.OwedRewards];

    public int CurrentLevel => Loaded("level")?.CurrentLevel ?? 0;
    public int CurrentLoopedLevel => Loaded("level")?.CurrentLoopedLevel ?? 0;
    public int LocationInProgress => Loaded("location")?.LocationInProgress ?? 0;

    /// <summary>The ring of files that holds the progress.</summary>
    public static PersistentDataController CreateStore(Platform platform) =>
        new(platform.DataFolder, PLAYER_DATA, new EngineLogger(), BACKUPS, platform.Clock, platform.Files);

    /// <summary>The current instant as a Windows file time.</summary>
    public static long GetTime() => Runtime.Current.Platform.Clock.GetUtcNow().ToFileTime();

    public void LoadData()
    {
        bool isLoaded = _persistentDataController.TryLoad(out string content, CanParse);
        PlayerData = isLoaded ? PlayerDataJson.Read(content) : CreateDefaultPlayerData();
        OnPlayerDataSetuped?.Invoke();

        // On a spare thread, while the game loads.
        ThreadPool.QueueUserWorkItem(static _ => PlayerDataJson.Rehearse());
    }

    /// <param name="force">
    /// Writes now, and returns when the save is on the disk. Otherwise all requests of a frame become one write at the start of the
    /// next, which the system takes to the disk in its own time: the frame does not wait for it.
    /// </param>
    public void SaveData(bool force)
    {
        _saveRequested = !force;
        if (force)
            SaveDataInternal(durable: true);
    }

    public void Tick() => SaveRequested(durable: false);

    /// <summary>Writes what the last frame requested.</summary>
    public void Dispose() => SaveRequested(durable: true);

    public PlayerData CreateDefaultPlayerData() => PlayerData.ForNewPlayer(GetTime());

    /// <summary>
    /// Notes a reward that will be granted later than it is claimed. Call it in the frame of the claim and before any forced save,
    /// so that one save holds both. Then grant the bundle that it returns: <see cref="RewardService"/> strikes off what it pays.
    /// </summary>
    public OwedReward Owe(RewardDto reward)
    {
        var owed = new OwedReward(reward);
        PlayerData.OwedRewards.AddRange(owed.Rewards);
        SaveData(force: false);
        return owed;
    }

    public void UpdateCurrentLevel(int level)
    {
        PlayerData.CurrentLevel = level;
        SaveData(force: false);
    }

    public void UpdateCurrentLooperLevel(int level)
    {
        PlayerData.CurrentLoopedLevel = level;
        SaveData(force: false);
    }

    public int GetBuildingStage(string buildingId) => PlayerData.Buildings.GetValueOrDefault(buildingId)?.Stage ?? 0;

    public bool IsLocationRewardReceived(int locationId) => PlayerData.ReceivedLocationsReward.Contains(locationId);

    public void LocationRewardReceived(int locationIndex)
    {
        if (IsLocationRewardReceived(locationIndex))
            return;

        PlayerData.ReceivedLocationsReward.Add(locationIndex);
        OnLocationRewardReceived?.Invoke();
    }

    public bool IsMapRewardPending(int locationId) =>
        locationId < LocationInProgress && !PlayerData.ReceivedMapLocationsReward.Contains(locationId);

    public void AddMapLocationReward(int locationId)
    {
        PlayerData.ReceivedMapLocationsReward.Add(locationId);
        OnMapLocationRewardReceived?.Invoke();
    }

    public int GetPurchaseCount(string productId) => PlayerData.ProductsPurchased.GetValueOrDefault(productId);

    public DateTimeOffset GetFirstTimeLaunchDateTime() => DateTime.FromFileTimeUtc(PlayerData.GameFirstLaunchTimeUTC);

    /// <summary>Developer command: deletes the save files and every preference, and goes on as a new player.</summary>
    public void ClearPlayerData()
    {
        _persistentDataController.ClearAllData();
        preferences.DeleteAll();
        PlayerData = CreateDefaultPlayerData();
    }

    /// <summary>Developer command: starts anew as a player who is past every tutorial.</summary>
    public void SetSkipTutorialData()
    {
        PlayerData = CreateDefaultPlayerData();
        PlayerData.CurrentLevel = LEVEL_AFTER_TUTORIALS;
        PlayerData.IsMetaPlayTutorialCompleted = true;
        PlayerData.IsAdditionalBoosterTutorialCompleted = true;
        PlayerData.IsHintTutorialComplete = true;
        PlayerData.IsRefreshTutorialComplete = true;
        PlayerData.IsAddCellTutorialComplete = true;
        PlayerData.MetaBuildTutorialShowAmount = BUILD_TUTORIALS_SKIPPED;
        IsBattlePassTutorialShowed = IsStoreTutorialShowed = IsSkinsTutorialShowed = IsMapTutorialShowed = true;
        SaveData(force: true);
    }

    /// <summary>Strikes an item off what is owed, if it is that very item and not merely an equal one.</summary>
    internal void Settle(RewardItemDto item)
    {
        if (PlayerData.OwedRewards.RemoveAll(owed => ReferenceEquals(owed, item)) > 0)
            SaveData(force: false);
    }

    private void SaveRequested(bool durable)
    {
        if (!_saveRequested)
            return;
        _saveRequested = false;
        SaveDataInternal(durable);
    }

    private void SaveDataInternal(bool durable)
    {
        // Without a record there is nothing to write, and "null" would take a good file's place.
        if (PlayerData is null || !_persistentDataController.TrySaveData(PlayerDataJson.Write(PlayerData), durable))
            Log.Error("Can't save player data");
    }

    private PlayerData? Loaded(string counter)
    {
        if (PlayerData is null)
            Log.Error($"Tried to get {counter} from not loaded playerData");
        return PlayerData;
    }

    private static bool CanParse(string content)
    {
        try
        {
            PlayerDataJson.Read(content);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error("Can't parse player data");
            Log.Exception(exception);
            return false;
        }
    }
}
