using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Saves;

/// <summary>
/// The saved progress. The properties are the save's keys, in its order, so neither may change.
/// A key that a stored text lacks is zero or empty, not a new player's value.
/// </summary>
public sealed class PlayerData
{
    private const int STARTING_BOOSTERS = 2;

    public Dictionary<BoosterType, int> AvailableBoosters { get; set => field = value ?? []; } = [];

    /// <summary>How often each store product was taken.</summary>
    public Dictionary<string, int> ProductsPurchased { get; set => field = value ?? []; } = [];

    public Dictionary<AnimalType, string> EquippedSkins { get; set => field = value ?? []; } = [];

    /// <summary>The ids of owned skins and skin packs.</summary>
    public List<string> PurchasedSkins { get; set => field = value ?? []; } = [];

    /// <summary>Crowns.</summary>
    public int CurrentBuildCurrency { get; set; }

    /// <summary>The index of the next main level.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>Looped levels completed.</summary>
    public int CurrentLoopedLevel { get; set; }

    /// <summary>The index of the current main location.</summary>
    public int LocationInProgress { get; set; }

    /// <summary>Looped locations completed.</summary>
    public int LocationInProgressLooped { get; set; }

    /// <summary>The buildings of the current location, by id.</summary>
    public Dictionary<string, BuildingPlayerData> Buildings { get; set => field = value ?? []; } = [];

    public bool IsMainLevels { get; set; }
    public bool IsMainLocations { get; set; }

    /// <summary>The first launch as a Windows file time.</summary>
    public long GameFirstLaunchTimeUTC { get; set; }

    public BattlePassPlayedData BattlePassPlayedData { get; set => field = value ?? new(); } = new();

    /// <summary>The locations whose chest was taken.</summary>
    public List<int> ReceivedLocationsReward { get; set => field = value ?? []; } = [];

    /// <summary>The locations whose reward on the map page was taken.</summary>
    public List<int> ReceivedMapLocationsReward { get; set => field = value ?? []; } = [];

    public bool IsMetaPlayTutorialCompleted { get; set; }

    /// <summary>How often the construction window has closed.</summary>
    public int MetaBuildTutorialShowAmount { get; set; }

    public bool IsAdditionalBoosterTutorialCompleted { get; set; }
    public bool IsHintTutorialComplete { get; set; }
    public bool IsRefreshTutorialComplete { get; set; }
    public bool IsAddCellTutorialComplete { get; set; }

    /// <summary>What was claimed and not yet granted. The key is left out of the save while nothing is.</summary>
    public List<RewardItemDto> OwedRewards { get; set => field = value ?? []; } = [];

    /// <param name="firstLaunch">A Windows file time.</param>
    public static PlayerData ForNewPlayer(long firstLaunch) => new()
    {
        AvailableBoosters =
        {
            [BoosterType.AddCell] = STARTING_BOOSTERS,
            [BoosterType.Refresh] = STARTING_BOOSTERS,
            [BoosterType.Hint] = STARTING_BOOSTERS,
            [BoosterType.Revive] = STARTING_BOOSTERS,
            [BoosterType.MegaHint] = STARTING_BOOSTERS,
            [BoosterType.ExpandStable] = STARTING_BOOSTERS,
            [BoosterType.RemoveAllObstacles] = 0,
        },
        IsMainLevels = true,
        IsMainLocations = true,
        GameFirstLaunchTimeUTC = firstLaunch,
        BattlePassPlayedData = { CurrentIndex = 1, LastShowedProgress = 1 },
    };
}
