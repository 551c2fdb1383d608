/*
 * Builds the configuration from the CSV files in the install folder and answers questions about
 * it. Load runs one loader per file, one after another, on a new GameConfig, and publishes that
 * object only when all of them have succeeded. The lookups read the published object, so they need
 * a successful Load first. A level or location that is not found is logged and gets a fallback
 * answer.
 */
using Paddock.Game.Services.Configuration.Loaders;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration;

/// <summary>Loads the tables that are installed with the game.</summary>
public sealed class GameConfigManager(Platform platform) : IGameConfigManager
{
    public const string LOCAL_CONFIGS_FOLDER = "Configs";
    public const string REWARDS_FILE_NAME = "Rewards.csv";
    public const string LEVEL_FILE_NAME = "Level.csv";
    public const string CORE_FILE_NAME = "Core.csv";
    public const string LOCATION_FILE_NAME = "Locations.csv";
    public const string STORE_PRODUCT_FILE_NAME = "StoreProducts.csv";
    public const string STORE_OFFERS_FILE_NAME = "StoreOffers.csv";
    public const string LOCATION_REWARDS_FILE_NAME = "LocationRewards.csv";
    public const string BATTLEPASS_FILE_NAME = "BattlePass.csv";

    /// <summary>The game ships its tables, so it builds no <see cref="WebCsvSource"/>.</summary>
    public const bool LOAD_FROM_SERVER = false;

    public event Action<float>? LoadProgress;

    /// <summary>
    /// Null until the first successful Load, although its type does not say so; a lookup before
    /// then throws.
    /// </summary>
    public GameConfig GameConfig { get; private set; } = null!;

    public async Task<bool> Load()
    {
        LoadProgress?.Invoke(0);
        // The position in this list is the index that a failure logs: 0 is the rewards table, 7
        // the battle pass.
        BaseLoader[] loaders =
        [
            new RewardsLoader(Table(REWARDS_FILE_NAME)),
            new LevelDataLoader(Table(LEVEL_FILE_NAME)),
            new GameSettingsLoader(Table(CORE_FILE_NAME)),
            new LocationsLoader(Table(LOCATION_FILE_NAME)),
            new StoreProductLoader(Table(STORE_PRODUCT_FILE_NAME)),
            new StoreOffersLoader(Table(STORE_OFFERS_FILE_NAME)),
            new LocationRewardsLoader(Table(LOCATION_REWARDS_FILE_NAME)),
            new BattlePassLoader(Table(BATTLEPASS_FILE_NAME)),
        ];

        // Filled out of sight of the readers: a failed load leaves GameConfig as it was, and
        // nobody sees half of the tables.
        var config = new GameConfig();
        foreach (var (index, loader) in loaders.Index())
        {
            // The first failure ends the load, so later tables are not read and the progress never
            // reaches 1.
            if (!await loader.LoadLevelDataToConfig(config))
            {
                Log.Error($"Config load failed! Ind: {index}, {loader.GetType().Name}");
                return false;
            }

            // The 1f makes this a float division: with eight loaders the first reports 1/8 = 0.125
            // and the last 8/8 = 1. Whole numbers would give 0 until the end.
            LoadProgress?.Invoke((index + 1f) / loaders.Length);
        }

        GameConfig = config;
        return true;
    }

    public int GetCrownsRewardForLevel(int levelIndex)
    {
        if (GameConfig.Levels.Find(level => level.LevelNumber == levelIndex) is { } found)
            return found.RewardCrownAmount;

        Log.Error($"Cant find reward for level {levelIndex}");
        return 1;
    }

    public List<List<BuildingConfig>> GetPhases(int locationNumber)
    {
        if (GameConfig.Locations.Find(location => location.Index == locationNumber) is { } found)
            return found.Phases;

        Log.Error($"Cant find phases for location {locationNumber}");
        // An unknown location still gets one phase with one building, so callers have something to
        // show, but its single stage has int.MaxValue as both price and time.
        var unaffordable = new StageInfo(BuildingPurchaseType.Star, Price: int.MaxValue, Time: int.MaxValue);
        return [[new BuildingConfig("building1", [unaffordable])]];
    }

    private LocalCsvSource Table(string fileName) => new(Path.Combine(platform.InstallFolder, LOCAL_CONFIGS_FOLDER, fileName));
}
