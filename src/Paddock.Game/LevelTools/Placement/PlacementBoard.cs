using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.LevelTools.Placement;

/// <summary>Lays a level out as stand-ins that the pointer can drag about. One that is dropped where it does not fit goes back.</summary>
public sealed class PlacementBoard : Component
{
    private readonly List<MapCreatorObject> _objects = [];
    /// <summary>
    /// Null while nothing is held. From is where the object stood at the press, and Grip is the
    /// pointer's offset from its root cell.
    /// </summary>
    private (MapCreatorObject Object, CellRect From, Vector2 Grip)? _drag;

    public required MapCreatorObjectsConfig ObjectsConfig { get; init; }
    public required CoreConfig Level { get; init; }

    public IReadOnlyList<MapCreatorObject> Objects => _objects;

    protected override void OnCreate()
    {
        var map = Level.MapConfig.CreateModel();
        foreach (var info in Level.MapObjects)
            Add(info.Config, info, map);
        foreach (var info in Level.Coops)
            ((CoopMapCreator)Add(info.Config, info, map)).SubTypes.AddRange(info.SubTypes.Select(animal => animal.SubType));
        foreach (var info in Level.TriggerMapObjects)
            ((NonOccupyTriggerMapCreatorObject)Add(info.Config, info, map)).TriggerId = info.TriggerId;
        CellView.ShowGrid(ObjectsConfig.CellViewPrefab, Node, map, Level.MapConfig.CellSize);
    }

    protected override void Update()
    {
        foreach (var pointer in Input.PointerEvents)
        {
            // Dividing by the cell size turns world units into cells, the unit of everything
            // below.
            var ground = Camera.Main!.ScreenPointToRay(pointer.Position).AtHeight(0) / Level.MapConfig.CellSize;
            if (pointer.Action == PointerAction.Press)
                PickUp(new(ground.X, ground.Z));
            else
                Carry(new(ground.X, ground.Z));
            // A release has already carried the object to its last position, so it is dropped
            // where the pointer let go.
            if (pointer.Action == PointerAction.Release)
                Drop();
        }
    }

    /// <summary>
    /// Rounds to the nearest even or odd line: 5.2 becomes 6 when even, and 4.2 + 1 becomes 5 when
    /// odd.
    /// </summary>
    private static int Snap(float cell, bool toOdd) => toOdd ? Snap(cell - 1, toOdd: false) + 1 : 2 * (int)MathF.Round(cell / 2);

    /// <summary>
    /// Zero over the object itself, otherwise the gap to its nearest cell.
    /// </summary>
    private static float Distance(CellRect cells, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, new(cells.X, cells.Y), new(cells.EndX - 1, cells.EndY - 1)));

    private MapCreatorObject Add(MapObjectConfig config, MapObjectInfoBase info, MapModel map)
    {
        var standIn = ObjectsConfig.GetPrefab(config).Instantiate(Node);
        standIn.Constructor(map, Level, MapObjectFactory.CreateObjectModel(config, info.Direction), config);
        // The normal materials must be recorded before LateUpdate first tints the renderers.
        standIn.UpdateMeshAnsMaterials();
        // The model was created from a direction alone, so the level's coordinates are set here,
        // before Place occupies cells by them.
        standIn.MoveTo(info.X, info.Y);
        standIn.Place();
        _objects.Add(standIn);
        return standIn;
    }

    private void PickUp(Vector2 cell)
    {
        // A body is seen above the ground that it stands on, so a press a little beside it counts.
        const float REACH = 2;
        // A press during a drag first settles the object still held.
        Drop();
        if (_objects.MinBy(it => Distance(it.Cells, cell)) is not { } nearest || Distance(nearest.Cells, cell) > REACH)
            return;
        // The old cells are noted before anything moves, since Drop may need them.
        _drag = (nearest, nearest.Cells, cell - new Vector2(nearest.X, nearest.Y));
        nearest.UnPlace();
    }

    private void Carry(Vector2 cell)
    {
        if (_drag is not var (held, from, grip))
            return;
        bool isOdd = held.MapPlacementType == MapPlacementType.Odd;
        var root = Vector2.Clamp(cell - grip, Vector2.Zero,
            new(Level.MapConfig.Width - from.Width - 1, Level.MapConfig.Height - from.Height - 1));
        // Only the thin side goes on odd lines: an Odd object 1 wide and 3 high gets an odd X and
        // an even Y.
        held.MoveTo(Snap(root.X, isOdd && from.Width == 1), Snap(root.Y, isOdd && from.Height == 1));
    }

    private void Drop()
    {
        if (_drag is not var (held, from, _))
            return;
        // The old cells were freed at the press and nothing else moves during a drag, so the way
        // back is open.
        if (!held.IsPossibleToPlace())
            held.MoveTo(from.X, from.Y);
        held.Place();
        _drag = null;
    }
}
