using Paddock.Game.Board.Layouts;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Progression;

/// <summary>Which location the player is in, once through the list and then round and round, and the buildings of its scene.</summary>
public sealed class LocationService(LocationOrderConfig locations, PlayerDataManager playerDataManager, IGameConfigManager configManager)
{
    /// <summary>The player moved on to the next location.</summary>
    public event Action? OnLocationCompleted;

    /// <summary>A location's scene was bound.</summary>
    public event Action? OnLocationChanged;

    /// <summary>None until the first location scene is bound.</summary>
    public LocationSettings LocationSettings { get; set; } = null!;

    /// <summary>The configured phases, less the buildings that the scene lacks.</summary>
    public List<List<BuildingConfig>> BuildingPhases { get; set; } = [];

    private Task? _modelsAhead;

    private PlayerData Data => playerDataManager.PlayerData;

    public int GetLocationConfigIndex() =>
        Data.IsMainLocations ? playerDataManager.LocationInProgress : Data.LocationInProgressLooped % locations.LocationConfigs.Count;

    public LocationConfig GetCurrentLocation() => locations.LocationConfigs[GetLocationConfigIndex()];

    /// <summary>Starts making the current location's models on a worker, for its town, which is loaded soon after.</summary>
    public void MakeModelsAhead() => _modelsAhead = Task.Run(GetCurrentLocation().MakeModels);

    /// <summary>
    /// Waits for the models that <see cref="MakeModelsAhead"/> began, if it did, before the town is built: the scene would
    /// otherwise make a second copy of what the worker has half made. The worker has seldom far to go by then.
    /// </summary>
    public void TakeModelsAhead()
    {
        var models = _modelsAhead;
        _modelsAhead = null;
        models?.GetAwaiter().GetResult();
    }

    /// <summary>The number that the player sees, from 1.</summary>
    public int GetLocationNumber() => GetLocationUnClampedIndex() + 1;

    /// <summary>How many locations are finished, looped ones included.</summary>
    public int GetLocationUnClampedIndex() => playerDataManager.LocationInProgress + Data.LocationInProgressLooped;

    public bool IsMainLocationCompleted(int locationId) => locationId < playerDataManager.LocationInProgress;

    public bool IsMainLocationCurrent(int locationId) => locationId == playerDataManager.LocationInProgress;

    public void ChangeLocationToNext()
    {
        if (Data.IsMainLocations)
            Data.LocationInProgress++;
        else
            Data.LocationInProgressLooped++;

        // Also leads back to the main list after an update has made it longer.
        Data.IsMainLocations = Data.LocationInProgress < locations.LocationConfigs.Count;
        Data.Buildings.Clear();
        playerDataManager.SaveData(force: false);
        OnLocationCompleted?.Invoke();
    }

    /// <summary>Binds a freshly loaded scene and shows each of its buildings at its saved stage.</summary>
    public void SetLocation(LocationSettings settings)
    {
        LocationSettings = settings;
        BuildingPhases = GetPhases();
        foreach (var building in settings.Buildings)
        {
            if (IsBuildingAvailable(building.Id))
                building.Initialize(playerDataManager.GetBuildingStage(building.Id));
            else
                building.Disable();
        }

        OnLocationChanged?.Invoke();
    }

    public List<List<BuildingConfig>> GetPhases() =>
    [
        .. configManager.GetPhases(GetLocationConfigIndex())
            .Select(phase => phase.FindAll(config => LocationSettings.Buildings.Any(building => building.Id == config.Id)))
            .Where(phase => phase.Count > 0),
    ];

    public bool IsBuildingAvailable(string buildingId) => BuildingPhases.Exists(phase => phase.Exists(config => config.Id == buildingId));
}
