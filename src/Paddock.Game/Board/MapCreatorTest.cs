/*
 * Builds a board from plain settings instead of a level: a ring road from RoadPainter, a grid made
 * through a short-lived MapConfig, then a controller and view for each setup. It is itself the
 * IBoard that its animals are given. The stable manager must be injected before CreateMap, because
 * every animal's controller receives it. CreateMap only adds to the view lists, so DestroyMap
 * comes before a second call. DestroyMap leaves the grid in place until the next CreateMap
 * replaces it.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Board;

/// <summary>A sample board without a level, for trying out road shapes and speeds. It has no traffic lights.</summary>
public sealed class MapCreatorTest : Component, IBoard
{
    /// <summary>
    /// Shared by every object placed here, so ids do not tell them apart.
    /// </summary>
    private const int NO_ID = -1;

    private readonly List<MapObjectViewBase> _views = [];
    private readonly List<CellView> _cellViews = [];
    private StableManager _stableManager = null!;

    public required Node Root { get; init; }
    public required Template<CellView> CellViewPrefab { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required int RoadWidth { get; init; }
    public required int StableRoadStartIndex { get; init; }
    public required int BottomRoad { get; init; }
    public required IReadOnlyList<ObjectSetup> ObjectSetups { get; init; }
    public float CellSize { get; init; } = MapConfig.DEFAULT_CELL_SIZE;
    public float Speed { get; init; } = 5;
    public float AccelerationTime { get; init; } = 0.2f;
    public float RotationSpeed { get; init; } = 600;
    public float RotationSpeedForSquares { get; init; } = 800;
    public bool ShowGrid { get; init; }

    /// <summary>
    /// An empty grid until CreateMap runs, so that it can be read without a null check.
    /// </summary>
    public MapModel MapModel { get; private set; } = new(0, 0);

    string IBoard.LevelId => Node.Name;

    [Inject]
    public void Contructor(StableManager stableManager) => _stableManager = stableManager;

    public void CreateMap()
    {
        // The ring takes every row from BottomRoad up. With a height of 41 and a BottomRoad of 3
        // it covers rows 3 to 40, which leaves rows 0 to 2 for the way out.
        var ring = new CellRect(0, BottomRoad, Width, Height - BottomRoad);
        // Starting at row 0 carries both side roads down past the ring's lower edge to the bottom
        // of the board.
        var roads = RoadPainter.Ring(ring, RoadWidth, StableRoadStartIndex, RoadWidth, sidesFromRow: 0);
        MapModel = new MapConfig { Width = Width, Height = Height, CellInfos = [.. roads] }.CreateModel();
        if (ShowGrid)
            _cellViews.AddRange(CellView.ShowGrid(CellViewPrefab, Root, MapModel, CellSize));
        foreach (var setup in ObjectSetups)
            Place(setup);
    }

    public void DestroyMap()
    {
        _views.ForEach(view => view.DestroySelf());
        _cellViews.ForEach(view => view.Node.Destroy());
        _views.Clear();
        _cellViews.Clear();
    }

    bool IBoard.AreTrafficLightsFree(CellRect area, ObjectModel entering) => true;

    private void Place(ObjectSetup setup)
    {
        // The kind is checked before the grid is touched, so a wrong one throws without having
        // taken any cells.
        var (config, x, y, direction) = setup;
        if (config is not (AnimalConfig or ObstacleConfig))
            throw new ArgumentOutOfRangeException(nameof(config));

        var model = MapObjectFactory.CreateObjectModel(config, direction);
        // A setup that the grid refuses is logged and skipped; those after it are still placed.
        if (!MapModel.TryAdd(model, x, y))
            Log.Error($"Cant add object {config.Id} at X:{x} Y:{y} Dir: {direction}");
        else if (config is AnimalConfig animal)
            _views.Add(config.Show(CreateAnimal(animal, model), Root));
        else
            _views.Add(config.Show(CreateObstacle((ObstacleConfig)config, model), Root));
    }

    private IObjectController CreateObstacle(ObstacleConfig config, ObjectModel model) =>
        new MapObjectController<ObstacleConfig>(config, MapModel, model, NO_ID, CellSize);

    private MovableMapObjectController CreateAnimal(AnimalConfig config, ObjectModel model)
    {
        // A 2 by 2 footprint turns at the speed for squares, a 1 by 2 one at the ordinary speed.
        float rotationSpeed = config.Width == config.Height ? RotationSpeedForSquares : RotationSpeed;
        return new(_stableManager, config, NO_ID, model, this, CellSize, Speed, AccelerationTime, rotationSpeed);
    }

    public sealed record ObjectSetup(MapObjectConfig Config, int X, int Y, Direction Direction);
}
