/*
 * Runs the hives, switchable fences and coops of the simulated board, which share its cell mask
 * and pieces with the animals' moves. Settle releases coop animals and switches fences as cells
 * become free or taken. BumpHives looks for hives in front of a stopped piece, and Burst makes the
 * animals near one flee, which can set off further hives. HasRaced is raised where the outcome may
 * hang on timing, and QuickSolver rejects such a win.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Simulation;

public sealed partial class SimulatedBoard
{
    /// <summary>
    /// Shrinks as hives burst.
    /// </summary>
    private readonly List<Hive> _hives;
    private readonly Gate[] _gates;
    private readonly Coop[] _coops;

    public int HiveCount => _hives.Count;

    /// <summary>
    /// A button takes no cells itself, so a taken cell there means that something stands on it.
    /// </summary>
    public bool IsAnyButtonPressed => Array.Exists(_gates, gate => !_taken.IsFree(gate.Button));

    public bool IsOnButton(int animalId)
    {
        foreach (var gate in _gates)
        {
            if (gate.Button.Overlaps(_pieces[animalId].Rect))
                return true;
        }

        return false;
    }

    /// <summary>Whether the first thing in the piece's way is a hive.</summary>
    public bool LeadsToHive(Move move)
    {
        // A hive right beside the piece leaves an empty strip before it, which counts as free.
        var lane = Lane(_pieces[move.AnimalId].Rect, move.Direction);
        foreach (var hive in _hives)
        {
            if (lane.Overlaps(hive.Rect) && _taken.IsFree(Before(lane, hive.Rect, move.Direction)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Cuts the lane down to the part in front of the obstacle. Going up from Y 4 towards a hive at
    /// Y 10 leaves a height of 6, rows 4 to 9.
    /// </summary>
    private static CellRect Before(CellRect lane, CellRect obstacle, Direction direction) => direction switch
    {
        Direction.Up => lane with { Height = obstacle.Y - lane.Y },
        Direction.Down => lane with { Y = obstacle.EndY, Height = lane.EndY - obstacle.EndY },
        Direction.Right => lane with { Width = obstacle.X - lane.X },
        _ => lane with { X = obstacle.EndX, Width = lane.EndX - obstacle.EndX },
    };

    private static CellRect RectOf(MapObjectConfig config, MapObjectInfoBase info) => config.RectAt(info.X, info.Y, info.Direction);

    /// <summary>
    /// The reach is the hive's rect widened on all sides: 2 cells wide at X 10 with an attack width
    /// of 3, it spans X 7 to 14.
    /// </summary>
    private static IEnumerable<Hive> HivesOf(CoreConfig level) =>
        from info in level.MapObjects
        where info.Config is HiveConfig
        let hive = (HiveConfig)info.Config
        let rect = RectOf(hive, info)
        select new Hive(rect, rect.Moved(Direction.Left, hive.AttackWidth).Moved(Direction.Down, hive.AttackHeight)
            .Union(rect.Moved(Direction.Right, hive.AttackWidth).Moved(Direction.Up, hive.AttackHeight)));

    /// <summary>
    /// Each fence gets a gate of its own, so one button can serve several. A fence without a button
    /// yields no gate and stays down.
    /// </summary>
    private static IEnumerable<Gate> GatesOf(CoreConfig level) =>
        from fence in level.TriggerMapObjects
        where fence.Config is ActivatableFenceConfig
        from button in level.TriggerMapObjects.Where(it => it.Config is ButtonConfig && it.TriggerId == fence.TriggerId).Take(1)
        select new Gate(RectOf(fence.Config, fence), RectOf(button.Config, button));

    /// <summary>
    /// The coop's body takes its cells at once. Its animals get their rects now, but take no cells
    /// until Settle releases them.
    /// </summary>
    private Coop SetUpCoop(CoopMapObjectInfo info)
    {
        var (config, rect) = (info.Config, RectOf(info.Config, info));
        _taken.Toggle(rect);
        foreach (var (coat, id) in info.SubTypes)
            _pieces[id] = new(Piece.KindOf(config.AnimalType, coat), config.AnimalRect(rect, info.Direction),
                info.Direction, IsOnField: false);
        return new(config.ReleaseArea(rect, info.Direction), [.. info.SubTypes.Select(animal => animal.Id)]);
    }

    // What coops and switchable fences do between two steps of an animal.
    private void Settle()
    {
        // Iterating by ref matters: Released and IsRaised would otherwise change on a copy. Each
        // coop lets out at most one animal per call, in order, and only while its door is free.
        foreach (ref var coop in _coops.AsSpan())
        {
            if (coop.Released == coop.AnimalIds.Length || !_taken.IsFree(coop.Door))
                continue;
            ref var piece = ref _pieces[coop.AnimalIds[coop.Released++]];
            piece.IsOnField = true;
            _taken.Toggle(piece.Rect);
            AnimalsOnField++;
        }

        // Fences come after coops, so an animal just released already counts as standing on a
        // button or in a fence's way.
        foreach (ref var gate in _gates.AsSpan())
        {
            bool isPressed = !_taken.IsFree(gate.Button);
            // A raised fence drops when its button is pressed. A lowered one rises only once the
            // button is free and nothing stands in its own cells, since toggling taken cells would
            // free them.
            if (gate.IsRaised ? isPressed : !isPressed && _taken.IsFree(gate.Rect))
            {
                gate.IsRaised = !gate.IsRaised;
                _taken.Toggle(gate.Rect);
            }
        }
    }

    // Answers whether the stopped piece hit any.
    private bool BumpHives(Move move)
    {
        var rect = _pieces[move.AnimalId].Rect;
        // Anything in the very next line shields the hives behind it.
        if (_hives.Count == 0 || !_taken.IsFree(rect.LineAhead(move.Direction, 1)))
            return false;
        var hit = _hives.FindAll(hive => hive.Rect.Overlaps(rect.LineAhead(move.Direction, STEP)));
        // With several hives hit at once, the result may depend on which bursts first.
        HasRaced |= hit.Count > 1;
        // Remove runs just before each burst and answers false for a hive that a chain reaction
        // has already burst, so none bursts twice.
        foreach (var hive in hit.Where(_hives.Remove))
            Burst(hive);
        return hit.Count > 0;
    }

    // The scared run one after another here and all at once in the game, which is the same only while their ways stay apart.
    private void Burst(Hive hive)
    {
        // The hive's cells are freed first, so that the scared can run across them.
        _taken.Toggle(hive.Rect);
        var stableBefore = Stable;
        List<uint> arrivals = [];
        List<(CellRect Way, bool Moved)> ways = [];
        var scared = Enumerable.Range(0, _pieces.Length).Where(id => _pieces[id].IsOnField && _pieces[id].Rect.Overlaps(hive.Reach));
        // The list is fixed before anyone runs, so an animal that flees into the reach later is
        // not scared by this hive.
        foreach (int id in scared.ToList())
        {
            var start = _pieces[id];
            // A nested burst may have driven this one off the field already.
            if (!start.IsOnField)
                continue;
            var flight = new Move(id, AwayFrom(hive.Rect, start));
            bool left = Run(flight);
            bool moved = left || _pieces[id].Rect != start.Rect;
            // One that left is charged with its whole lane, one that stopped with its path and
            // STEP beyond.
            var way = start.Rect.Union(left ? Lane(start.Rect, flight.Direction) : _pieces[id].Rect.Swept(flight.Direction, STEP));
            // Overlapping ways matter only if at least one of the two animals moved; two that
            // stayed put cannot disturb each other.
            HasRaced |= ways.Exists(other => (moved || other.Moved) && other.Way.Overlaps(way)) || (moved && TouchesMechanism(way));
            ways.Add((way, moved));
            if (left)
                arrivals.Add(start.Kind);
            else
                HasRaced |= BumpHives(flight);
        }

        // Arrivals are judged together against the stable as read before the flights, because the
        // game may receive them in another order.
        HasRaced |= !stableBefore.SurelyTakes(arrivals);
        Settle();
    }

    /// <summary>
    /// An emptied coop no longer counts, as its door has nothing left to release.
    /// </summary>
    private bool TouchesMechanism(CellRect way) =>
        Array.Exists(_gates, gate => gate.Button.Overlaps(way)) ||
        Array.Exists(_coops, coop => coop.Released < coop.AnimalIds.Length && coop.Door.Overlaps(way));

    /// <summary>
    /// An animal flees along its own axis. Comparing the sums of both ends compares the centres
    /// without halves: 6 + 9 against 4 + 7 sends it up. Equal centres send it down or left.
    /// </summary>
    private static Direction AwayFrom(CellRect hive, Piece piece) => piece.Facing.IsVertical()
        ? piece.Rect.Y + piece.Rect.EndY > hive.Y + hive.EndY ? Direction.Up : Direction.Down
        : piece.Rect.X + piece.Rect.EndX > hive.X + hive.EndX ? Direction.Right : Direction.Left;

    private readonly record struct Hive(CellRect Rect, CellRect Reach);

    private record struct Gate(CellRect Rect, CellRect Button, bool IsRaised = false);

    /// <summary>
    /// Released counts those let out so far, and so is also the index of the next one.
    /// </summary>
    private record struct Coop(CellRect Door, int[] AnimalIds, int Released = 0);
}
