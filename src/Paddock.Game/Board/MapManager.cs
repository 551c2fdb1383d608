using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Board;

/// <summary>Builds the board of the current level, keeps what is on it, and tells when an animal leaves.</summary>
public sealed class MapManager(MapObjectFactory factory, MapObjectsConfigHolder animalConfigs) : IBoard
{
    private static readonly IReadOnlyList<float> DefaultMockTimes = [5.2f, 8.6f, 9.1f];

    private readonly List<MapObjectViewBase> _objectsOnMap = [];
    private readonly List<TrafficLightController> _trafficLights = [];
    private CoreConfig? _coreConfig;
    private Level? _level;
    private LevelEnvironment? _environment;
    private MapModel? _mapModel;

    /// <summary>An animal's view left the board. Clearing the board does not raise it.</summary>
    public event Action<MapObjectViewBase>? OnAnimalRemove;

    /// <summary>True from <see cref="CreateMap"/> to <see cref="DestroyMap"/>.</summary>
    public bool HasMap => _mapModel is not null;

    public CoreConfig CoreConfig => _coreConfig ?? throw NoBoard();
    public LevelEnvironment LevelEnvironment => _environment ?? throw NoBoard();
    public MapModel MapModel => _mapModel ?? throw NoBoard();

    /// <summary>In the order of their creation.</summary>
    public IReadOnlyList<MapObjectViewBase> ObjectsOnMap => _objectsOnMap;

    /// <summary>The animals and carts among <see cref="ObjectsOnMap"/>.</summary>
    public IEnumerable<MovableMapObjectView> Animals => _objectsOnMap.OfType<MovableMapObjectView>();

    public IReadOnlyList<TrafficLightController> TrafficLights => _trafficLights;

    string IBoard.LevelId => CoreConfig.Id;

    public void SetSettings(CoreConfig coreConfig, Level level) => (_coreConfig, _level) = (coreConfig, level);

    public void CreateMap()
    {
        var grid = CoreConfig.MapConfig;
        _environment = CoreConfig.LevelEnvironmentPrefab.Instantiate(_level!.EnvironmentRoot);
        grid.MapPrefab?.Instantiate(_environment.TempRoot);
        _mapModel = grid.CreateModel();
        _objectsOnMap.Clear();
        _trafficLights.Clear();

        factory.SetState(_environment, CoreConfig, this);
        CreateMapObjects(_ => true);
        foreach (var light in grid.TrafficLights)
            CreateTrafficLight(light);
    }

    /// <summary>Creates the level's objects whose ids pass, where the level puts them. Regular ones claim their cells first.</summary>
    public void CreateMapObjects(Predicate<int> idValidPredicate)
    {
        foreach (var info in CoreConfig.MapObjects.Where(info => idValidPredicate(info.Id)))
            CreateRegularMapObject(info);
        foreach (var coop in CoreConfig.Coops.Where(coop => idValidPredicate(coop.Id)))
            CreateCoop(coop, idValidPredicate);
        foreach (var trigger in CoreConfig.TriggerMapObjects.Where(trigger => idValidPredicate(trigger.Id)))
            CreateTriggerObject(trigger);
    }

    public MapObjectViewBase? CreateRegularMapObject(int id, MapObjectConfig config, int x, int y, Direction direction) =>
        CreateRegularMapObject(new MapObjectInfo(id, config, x, y, direction));

    public MapObjectViewBase? CreateRegularMapObject(MapObjectInfo info) => Keep(factory.TryCreate(info), "object", info.Config, info);

    /// <summary>A coop that holds those of its animals whose ids pass.</summary>
    public MapObjectViewBase? CreateCoop(CoopMapObjectInfo coop, Predicate<int> idValidPredicate)
    {
        var remaining = coop with { SubTypes = [.. coop.SubTypes.Where(animal => idValidPredicate(animal.Id))] };
        return Keep(factory.TryCreateCoop(remaining), "coop", coop.Config, coop);
    }

    public MapObjectViewBase? CreateTriggerObject(TriggerMapObjectInfo info) =>
        Keep(factory.TryCreateTriggerObject(info), "trigger object", info.Config, info);

    public void CreateTrafficLight(MapObjectInfo info)
    {
        if (factory.TryCreateTrafficLight(info) is { } light)
            _trafficLights.Add(light);
    }

    /// <summary>Clears the board without anybody hearing of it, so that it never counts as a win.</summary>
    public void RemoveAllObjectsOnMap()
    {
        foreach (var view in _objectsOnMap)
        {
            view.OnDestroyed -= RemoveFromViews;
            view.DestroySelf();
        }

        _objectsOnMap.Clear();
    }

    /// <summary>The surroundings stay until the level scene goes.</summary>
    public void DestroyMap()
    {
        RemoveAllObjectsOnMap();
        _mapModel?.Dispose();
        _mapModel = null;
    }

    /// <summary>The animals that must still leave for the level to be won: all but the carts.</summary>
    public List<MovableMapObjectView> GetMergeableObjects() =>
        [.. Animals.Where(animal => StableManager.MergeableTypes.Contains(animal.Controller.Config.Type))];

    /// <summary>Every kind of animal and cart in the level, those in coops included.</summary>
    public IEnumerable<AnimalConfig> GetAnimalKinds() =>
        CoreConfig.MapObjects.Select(info => info.Config).OfType<AnimalConfig>().Concat(CoreConfig.Coops.SelectMany(coop =>
            coop.SubTypes.Select(animal => animalConfigs.GetAnimalConfig(coop.Config.AnimalType, animal.SubType)))).Distinct();

    /// <summary>The kinds of the level's animals with these ids, whether they started on the field or in a coop.</summary>
    public List<(int Id, AnimalConfig Config)> GetConfigs(IEnumerable<int> mapObjectIds)
    {
        List<(int, AnimalConfig)> configs = [];
        foreach (int id in mapObjectIds)
        {
            if (FindAnimalConfig(id) is { } config)
                configs.Add((id, config));
            else
                Log.Error($"Tried to get non animal id {id}");
        }

        return configs;
    }

    // Asked every frame that an animal waits or steps on the road, so it looks without a list.
    public bool AreTrafficLightsFree(CellRect area, ObjectModel entering)
    {
        foreach (var light in _trafficLights)
        {
            if (light.IsAreaIntersect(area) && !light.IsFree(entering))
                return false;
        }

        return true;
    }

    /// <summary>The times of the three rivals that the player's own is shown against.</summary>
    public List<TimeSpan> GetMockPlayerTimes()
    {
        var times = _coreConfig?.MockPlayersTimes;
        if (times is not { Count: > 2 })
        {
            Log.Warning("Mock players times doesnt settuped correctly");
            times = DefaultMockTimes;
        }

        // A loop, not a query: over numbers the query's code is made for them alone, in the frame that wins a run's first level.
        var rivals = new List<TimeSpan>(3);
        for (int i = 0; i < 3; i++)
            rivals.Add(TimeSpan.FromMilliseconds(MathF.Round(times[i] * 1000)));
        return rivals;
    }

    private static InvalidOperationException NoBoard() => new("No board is built");

    private MapObjectViewBase? Keep(MapObjectViewBase? view, string what, MapObjectConfig config, MapObjectInfoBase info)
    {
        if (view is null)
        {
            Log.Error($"Cant add {what} {config.Id} at X:{info.X} Y:{info.Y} Dir: {info.Direction}");
            return null;
        }

        _objectsOnMap.Add(view);
        view.OnDestroyed += RemoveFromViews;
        return view;
    }

    private void RemoveFromViews(MapObjectViewBase view)
    {
        if (_objectsOnMap.Remove(view) && view is MovableMapObjectView)
            OnAnimalRemove?.Invoke(view);
    }

    private AnimalConfig? FindAnimalConfig(int id)
    {
        foreach (var coop in CoreConfig.Coops)
        {
            if (coop.SubTypes.FirstOrDefault(animal => animal.Id == id) is { } released)
                return animalConfigs.GetAnimalConfig(coop.Config.AnimalType, released.SubType);
        }

        return CoreConfig.MapObjects.ElementAtOrDefault(id)?.Config as AnimalConfig;
    }
}
