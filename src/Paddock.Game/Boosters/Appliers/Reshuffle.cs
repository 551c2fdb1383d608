using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Tools;
using static Paddock.Game.Board.Movement.MovableMapObjectController;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>
/// Deals the animals new places. They slide and turn a little, and then those of one size swap their footprints,
/// so nothing can overlap. Twins of animals in the stable are dealt the places with the shortest clear way out.
/// </summary>
/// <remarks>
/// A shuffle is first dealt in the frame of a tap. It keeps to lists of objects, whose code is shared and ready, since
/// collections keyed or valued by a struct are compiled anew for it, there and then.
/// </remarks>
internal sealed class Reshuffle(MapModel board, IReadOnlyList<MovableMapObjectView> animals)
{
    /// <summary>An animal slides fewer steps than this.</summary>
    private const int MAX_RANDOM_MOVE = 4;

    private readonly List<ObjectModel> _footprints = [.. animals.Select(animal => animal.Controller.ObjectModel)];
    private readonly List<Move> _moves = [];

    /// <summary>The slides and turns are made on the board at once; the swaps are only planned, one move an animal, in order.</summary>
    public List<Move> GetNewPositions(IEnumerable<StableManager.StableEntity> stable, int nextToRoadAmount)
    {
        RandomAnimalsMove();
        ChangeAnimalsDirection();
        var ready = GetStableAnimalsReadyForMerge(stable);
        var freePlaces = GroupAnimalsBySize();

        while (ready.Count > 0 && _moves.Count < nextToRoadAmount)
        {
            if (FindTwin(ready.RandomPickRemove()) is { } twin && PlacesFor(twin).Find(place => place.DistanceToRoad > 0) is { } nearest)
            {
                PlacesFor(twin).Remove(nearest);
                _moves.Add(new Move(twin, nearest.Position));
            }
        }

        foreach (var animal in animals.Where(animal => !IsMoved(animal)))
            _moves.Add(new Move(animal, PlacesFor(animal).RandomPickRemove().Position));
        return _moves;

        List<Place> PlacesFor(MovableMapObjectView animal) => freePlaces.Find(pen => pen.Size == SizeOf(animal.Controller.ObjectModel))!.Places;
    }

    /// <summary>The same for a footprint that stands and one that lies.</summary>
    private static (int Short, int Long) SizeOf(ObjectModel footprint) =>
        (Math.Min(footprint.Width, footprint.Height), Math.Max(footprint.Width, footprint.Height));

    private void RandomAnimalsMove() => _footprints.ForEach(Slide);

    private void ChangeAnimalsDirection() =>
        _footprints.ForEach(footprint => footprint.Direction = footprint.Direction.GetAxisDirections().RandomPick());

    private List<StableManager.StableEntity> GetStableAnimalsReadyForMerge(IEnumerable<StableManager.StableEntity> stable) =>
        [.. stable.Where(entity => FindTwin(entity) is not null)];

    /// <summary>The places of each size, each list nearest to a road first, and in the animals' order among equals.</summary>
    private List<Pen> GroupAnimalsBySize()
    {
        var pens = new List<Pen>();
        foreach (var footprint in _footprints)
        {
            var size = SizeOf(footprint);
            if (pens.Find(pen => pen.Size == size) is not { } pen)
                pens.Add(pen = new Pen(size));
            var place = new Place(ObjectPosition.Of(footprint), CalculateDistanceToRoad(footprint));
            int at = pen.Places.Count;
            while (at > 0 && IsNearer(place, pen.Places[at - 1]))
                at--;
            pen.Places.Insert(at, place);
        }

        return pens;
    }

    // A place with no clear way out comes before any other.
    private static bool IsNearer(Place place, Place other) =>
        other.DistanceToRoad is { } distance && (place.DistanceToRoad is not { } own || own < distance);

    private bool IsMoved(MovableMapObjectView animal) => _moves.Exists(move => move.Animal == animal);

    private MovableMapObjectView? FindTwin(StableManager.StableEntity entity) =>
        animals.FirstOrDefault(animal => animal.Controller.Config.Id == entity.AnimalConfig.Id && !IsMoved(animal));

    private void Slide(ObjectModel footprint)
    {
        int steps = Rng.Range(0, MAX_RANDOM_MOVE);
        var direction = footprint.Direction.GetAxisDirections().RandomPick();
        for (int step = 0; step < steps; step++)
        {
            bool staysOnField = board.GetNextCellForModel(footprint, direction, MOVEMENT_STEP) is { CellType: CellType.PlayArea };
            if (!staysOnField || !board.MoveSteps(footprint, direction, MOVEMENT_STEP))
                return;
        }
    }

    /// <summary>Cells from the root to the nearer road that it has a clear line to; none when both ways are blocked.</summary>
    private int? CalculateDistanceToRoad(ObjectModel footprint)
    {
        int? nearest = null;
        foreach (var direction in footprint.Direction.GetAxisDirections())
        {
            if (CalculateDistanceToRoad(footprint, direction) is { } distance && !(nearest <= distance))
                nearest = distance;
        }

        return nearest;
    }

    private int? CalculateDistanceToRoad(ObjectModel footprint, Direction direction)
    {
        var (dx, dy) = direction.GetStep();
        for (int distance = 0; board.FindCell(footprint.X + distance * dx, footprint.Y + distance * dy) is { } cell; distance++)
        {
            if (cell.CellType != CellType.Road)
                continue;

            var rootLine = direction.IsVertical() ? footprint.Rect with { Height = 1 } : footprint.Rect with { Width = 1 };
            return distance == 0 || board.IsFreeCells(rootLine.Swept(direction, distance - 1), footprint) ? distance : null;
        }

        return null;
    }

    /// <summary>Where an animal is dealt to.</summary>
    public sealed class Move(MovableMapObjectView animal, ObjectPosition position)
    {
        public MovableMapObjectView Animal { get; } = animal;
        public ObjectPosition Position { get; } = position;
    }

    // Each place is another animal's footprint, so no two are alike: one is known by its reference.
    private sealed class Place(ObjectPosition position, int? distanceToRoad)
    {
        public ObjectPosition Position { get; } = position;
        public int? DistanceToRoad { get; } = distanceToRoad;
    }

    private sealed class Pen((int Short, int Long) size)
    {
        public (int Short, int Long) Size { get; } = size;
        public List<Place> Places { get; } = [];
    }
}
