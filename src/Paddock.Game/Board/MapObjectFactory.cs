/*
 * Makes the live objects of a board in three steps: a footprint for the grid, a controller around
 * it, and a view under the environment's root. Animals, obstacles, hives and coops claim their
 * cells through TryOccupy, while buttons, fences and traffic lights are only laid down by
 * TryLayDown. SetState must come first for each board, since all the instance methods that create
 * something read the root, map and cell size from it. MapManager does this once its grid exists,
 * then keeps what it gets and deals with a null answer.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Obstacles;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Board.Views;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Skins;

namespace Paddock.Game.Board;

/// <summary>
/// Turns a placed object of a level into a footprint, a controller and a view. It answers none where that cannot be done.
/// </summary>
public sealed class MapObjectFactory(
    IGameConfigManager configManager,
    StableManager stableManager,
    MapObjectsConfigHolder animalConfigs,
    SignalBus signalBus,
    SkinSetter skinSetter,
    SkinsManager skinsManager)
{
    // Degrees a second.
    private const float ROTATION_SPEED = 600;
    private const float ROTATION_SPEED_FOR_SQUARES = 800;

    /// <summary>
    /// These three are unset until SetState. The map manager is held rather than its grid, so each
    /// creation reads the current grid, and MapManager throws when there is none.
    /// </summary>
    private Node _root = null!;
    private MapManager _map = null!;
    private float _cellSize;

    /// <summary>A footprint that is not on the grid yet.</summary>
    public static ObjectModel CreateObjectModel(MapObjectConfig config, Direction direction)
    {
        // Only the size is used, so the position of 0, 0 does not matter. RectAt also gives the
        // rectangle that TryLayDown checks, which keeps the two in step.
        var (_, _, width, height) = config.RectAt(0, 0, direction);
        return new() { Width = width, Height = height, Direction = direction, PossibleMoveDirections = direction.GetAxisDirections() };
    }

    public void SetState(LevelEnvironment levelEnvironment, CoreConfig coreConfig, MapManager mapManager) =>
        (_root, _cellSize, _map) = (levelEnvironment.TempRoot, coreConfig.MapConfig.CellSize, mapManager);

    /// <summary>An animal, a hive or a plain obstacle.</summary>
    public MapObjectViewBase? TryCreate(MapObjectInfo info)
    {
        var config = info.Config;
        // A wrong kind is an error in the caller and throws, whereas a place that the grid refuses
        // gives null. The check stands before TryOccupy so that a throw leaves no cells taken.
        if (config is not (AnimalConfig or ObstacleConfig))
            throw new ArgumentOutOfRangeException(nameof(config), $"{config.Id} is neither an animal nor an obstacle");
        if (TryOccupy(config, info) is not { } model)
            return null;

        // The hive must be matched before the last arm, which treats whatever remains as a plain
        // obstacle.
        return config switch
        {
            AnimalConfig animal => CreateAnimal(animal, model, info.Id),
            HiveConfig hive => config.Show<IObjectController>(new HiveController(_map.MapModel, hive, model, info.Id, _cellSize), _root),
            _ => config.Show<IObjectController>(
                new MapObjectController<ObstacleConfig>((ObstacleConfig)config, _map.MapModel, model, info.Id, _cellSize), _root),
        };
    }

    /// <summary>A button or a switchable fence.</summary>
    public MapObjectViewBase? TryCreateTriggerObject(TriggerMapObjectInfo info) => (info.Config, TryLayDown(info.Config, info)) switch
    {
        (ButtonConfig button, { } model) => button.Show(
            new ButtonController(signalBus, _map, button, model, info.Id, _cellSize) { TriggerId = info.TriggerId }, _root),
        (ActivatableFenceConfig fence, { } model) => fence.Show(
            new ActivatableFenceController(signalBus, _map, fence, model, info.Id, _cellSize) { TriggerId = info.TriggerId }, _root),
        _ => null,
    };

    /// <summary>
    /// The coop's own footprint is all that this claims on the grid. Its animals go to the
    /// controller as a list, which MapManager has already cut down to those whose ids pass.
    /// </summary>
    public MapObjectViewBase? TryCreateCoop(CoopMapObjectInfo info) => TryOccupy(info.Config, info) is { } model
        ? info.Config.Show(new CoopController(info.SubTypes, _map, info.Config, animalConfigs, model, info.Id, _cellSize), _root)
        : null;

    /// <summary>
    /// Gives a bare controller and shows no view itself. The answer is null for another kind of
    /// config or for a footprint that leaves the grid.
    /// </summary>
    public TrafficLightController? TryCreateTrafficLight(MapObjectInfo info) =>
        info.Config is TrafficLightConfig light && TryLayDown(light, info) is { } model
            ? new(_map, light, model, info.Id, _cellSize)
            : null;

    private MovableMapObjectView CreateAnimal(AnimalConfig config, ObjectModel model, int id)
    {
        // Read anew for each animal, so the speeds are those that the settings hold when it is
        // created.
        var settings = configManager.GameConfig.Settings;
        float rotationSpeed = config.Width == config.Height ? ROTATION_SPEED_FOR_SQUARES : ROTATION_SPEED;
        var controller = new MovableMapObjectController(
            stableManager, config, id, model, _map, _cellSize, settings.AnimalSpeed, settings.AnimalAcceleration, rotationSpeed);
        var view = (MovableMapObjectView)config.Show(controller, _root);
        // Skins are looked up by animal type, so all animals of one type get the same equipped
        // skin. Without one, the view stays as Show made it.
        if (skinsManager.TryGetEquippedSkin(config.Type, out string skinId))
            skinSetter.SetSkins(view, config.Type, skinId);
        return view;
    }

    private ObjectModel? TryOccupy(MapObjectConfig config, MapObjectInfoBase info)
    {
        // TryAdd both tests the place and claims it. When it refuses, the new footprint is dropped
        // and the caller gets null.
        var model = CreateObjectModel(config, info.Direction);
        return _map.MapModel.TryAdd(model, info.X, info.Y) ? model : null;
    }

    // Gives the footprint its place without taking the cells, so that others can walk over it.
    private ObjectModel? TryLayDown(MapObjectConfig config, MapObjectInfoBase info)
    {
        // The whole footprint must fit, not just its root cell: on columns 0 to 40, one that is 2
        // wide at column 40 would end past the edge and is refused.
        if (!_map.MapModel.Rect.Contains(config.RectAt(info.X, info.Y, info.Direction)))
            return null;

        var model = CreateObjectModel(config, info.Direction);
        // TryAdd is not called on this path, so the root cell has to be set by hand for the
        // footprint to know where it lies.
        model.RootCell = _map.MapModel.GetCell(info.X, info.Y);
        return model;
    }
}
