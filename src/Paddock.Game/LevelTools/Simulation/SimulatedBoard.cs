using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>
/// A level by the game's full rules but without time: a move runs from one standstill to the next, in microseconds.
/// It expects what the shipped levels have: a rectangular play area with a road all round it.
/// </summary>
public sealed partial class SimulatedBoard
{
    private const int STEP = MovableMapObjectController.MOVEMENT_STEP;

    private readonly CellRect _field;
    private readonly CellMask _taken;
    private readonly Piece[] _pieces;

    public SimulatedBoard(CoreConfig level, SimulatedStable? stable = null)
    {
        _field = PlayAreaOf(level.MapConfig);
        _taken = new CellMask();
        Stable = stable ?? new(Board.StableManager.DEFAULT_SIZE);
        var ids = level.MapObjects.Select(info => info.Id)
            .Concat(level.Coops.SelectMany(coop => coop.SubTypes).Select(animal => animal.Id));
        _pieces = new Piece[ids.Append(0).Max() + 1];
        foreach (var (id, config, x, y, facing) in level.MapObjects)
        {
            if (config is AnimalConfig animal)
                _pieces[id] = new(Piece.KindOf(animal), config.RectAt(x, y, facing), facing, IsOnField: true);
            _taken.Toggle(config.RectAt(x, y, facing));
        }

        AnimalsOnField = _pieces.Count(piece => piece is { IsOnField: true, IsCart: false });
        (_hives, _gates, _coops) = ([.. HivesOf(level)], [.. GatesOf(level)], [.. level.Coops.Select(SetUpCoop)]);
        Settle();
    }

    private SimulatedBoard(SimulatedBoard other)
    {
        (_field, _taken, _pieces) = (other._field, other._taken.Copy(), [.. other._pieces]);
        (_hives, _gates, _coops) = ([.. other._hives], [.. other._gates], [.. other._coops]);
        (Stable, AnimalsOnField, IsLost, HasRaced) = (other.Stable, other.AnimalsOnField, other.IsLost, other.HasRaced);
    }

    /// <summary>By board id. The ids of other objects hold a piece that is never on the field.</summary>
    public ReadOnlySpan<Piece> Pieces => _pieces;

    public SimulatedStable Stable { get; private set; }

    /// <summary>Carts do not count.</summary>
    public int AnimalsOnField { get; private set; }

    public bool IsWon => AnimalsOnField == 0 && !IsLost;
    public bool IsLost { get; private set; }

    /// <summary>Set once several animals ran at a time in such a way that the real game might have ended otherwise.</summary>
    public bool HasRaced { get; private set; }

    public SimulatedBoard Copy() => new(this);

    public void Recoat(int animalId, uint kind) => _pieces[animalId].Kind = kind;

    /// <summary>Whether nothing is in the way between the piece and the road.</summary>
    public bool IsWayOut(Move move) => _taken.IsFree(Lane(_pieces[move.AnimalId].Rect, move.Direction));

    /// <summary>Whether the piece would take at least one step.</summary>
    public bool HasRoom(Move move)
    {
        var rect = _pieces[move.AnimalId].Rect;
        return _taken.IsFree(rect.LineAhead(move.Direction, 1)) && _taken.IsFree(rect.LineAhead(move.Direction, STEP));
    }

    /// <summary>A move of a piece that is not on the field, or across its axis, does nothing.</summary>
    public void Play(Move move)
    {
        if (_pieces[move.AnimalId] is { IsOnField: true } piece && piece.Facing.IsParallel(move.Direction) && !Run(move))
            BumpHives(move);
    }

    private static CellRect PlayAreaOf(MapConfig grid)
    {
        if (Math.Max(grid.Width, grid.Height) > CellMask.MAX_SIDE)
            throw new ArgumentException($"Grid {grid.Id} is too large to simulate", nameof(grid));
        var others = grid.CellInfos.Where(cell => cell.CellType != CellType.PlayArea).Select(cell => (cell.X, cell.Y)).ToHashSet();
        return (from x in Enumerable.Range(0, grid.Width)
                from y in Enumerable.Range(0, grid.Height)
                where !others.Contains((x, y))
                select new CellRect(x, y, 1, 1)).Aggregate((area, cell) => area.Union(cell));
    }

    // The cells from a footprint's leading edge to the road.
    private CellRect Lane(CellRect rect, Direction direction) => direction switch
    {
        Direction.Up => rect with { Y = rect.EndY, Height = _field.EndY - rect.EndY },
        Direction.Down => rect with { Y = _field.Y, Height = rect.Y - _field.Y },
        Direction.Right => rect with { X = rect.EndX, Width = _field.EndX - rect.EndX },
        _ => rect with { X = _field.X, Width = rect.X - _field.X },
    };

    // Step by step, since a button on the way can open a fence ahead, or close it. Answers whether the piece left.
    private bool Run(Move move)
    {
        ref var piece = ref _pieces[move.AnimalId];
        piece.Facing = move.Direction;
        bool goesStraightOut = _gates.Length == 0 && IsWayOut(move);
        while (!goesStraightOut && _field.Contains(piece.Rect.LineAhead(move.Direction, STEP)))
        {
            if (!HasRoom(move))
                return false;
            _taken.Toggle(piece.Rect);
            piece.Rect = piece.Rect.Moved(move.Direction, STEP);
            _taken.Toggle(piece.Rect);
            Settle();
        }

        if (!IsWayOut(move))
            return false;
        Leave(ref piece);
        return true;
    }

    private void Leave(ref Piece piece)
    {
        _taken.Toggle(piece.Rect);
        piece.IsOnField = false;
        AnimalsOnField -= piece.IsCart ? 0 : 1;
        Settle();
        Stable = Stable.With(piece.Kind);
        IsLost |= Stable.IsFull && AnimalsOnField > 0;
    }
}
