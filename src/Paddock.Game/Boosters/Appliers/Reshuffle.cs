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
internal sealed class Reshuffle(MapModel board, IReadOnlyList<MovableMapObjectView> animals)
{
    /// <summary>An animal slides fewer steps than this.</summary>
    private const int MAX_RANDOM_MOVE = 4;

    private readonly List<ObjectModel> _footprints = [.. animals.Select(animal => animal.Controller.ObjectModel)];
    private readonly OrderedDictionary<MovableMapObjectView, ObjectPosition> _newPositions = [];

    /// <summary>The slides and turns are made on the board at once; the swaps are only planned.</summary>
    public OrderedDictionary<MovableMapObjectView, ObjectPosition> GetNewPositions(
        IEnumerable<StableManager.StableEntity> stable, int nextToRoadAmount)
    {
        RandomAnimalsMove();
        ChangeAnimalsDirection();
        var ready = GetStableAnimalsReadyForMerge(stable);
        var freePlaces = GroupAnimalsBySize().ToDictionary(group => group.Key, SortByDistanceToRoad);

        while (ready.Count > 0 && _newPositions.Count < nextToRoadAmount)
        {
            if (FindTwin(ready.RandomPickRemove()) is { } twin && PlacesFor(twin).Find(place => place.DistanceToRoad > 0) is { } nearest)
            {
                PlacesFor(twin).Remove(nearest);
                _newPositions.Add(twin, nearest.Position);
            }
        }

        foreach (var animal in animals.Where(animal => !_newPositions.ContainsKey(animal)))
            _newPositions.Add(animal, PlacesFor(animal).RandomPickRemove().Position);
        return _newPositions;

        List<Place> PlacesFor(MovableMapObjectView animal) => freePlaces[SizeOf(animal.Controller.ObjectModel)];
    }

    /// <summary>The same for a footprint that stands and one that lies.</summary>
    private static (int Short, int Long) SizeOf(ObjectModel footprint) =>
        (Math.Min(footprint.Width, footprint.Height), Math.Max(footprint.Width, footprint.Height));

    private void RandomAnimalsMove() => _footprints.ForEach(Slide);

    private void ChangeAnimalsDirection() =>
        _footprints.ForEach(footprint => footprint.Direction = footprint.Direction.GetAxisDirections().RandomPick());

    private List<StableManager.StableEntity> GetStableAnimalsReadyForMerge(IEnumerable<StableManager.StableEntity> stable) =>
        [.. stable.Where(entity => FindTwin(entity) is not null)];

    private ILookup<(int Short, int Long), ObjectModel> GroupAnimalsBySize() => _footprints.ToLookup(SizeOf);

    private List<Place> SortByDistanceToRoad(IEnumerable<ObjectModel> group) =>
    [
        .. group
            .Select(footprint => new Place(ObjectPosition.Of(footprint), CalculateDistanceToRoad(footprint)))
            .OrderBy(place => place.DistanceToRoad),
    ];

    private MovableMapObjectView? FindTwin(StableManager.StableEntity entity) =>
        animals.FirstOrDefault(animal => animal.Controller.Config.Id == entity.AnimalConfig.Id && !_newPositions.ContainsKey(animal));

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
    private int? CalculateDistanceToRoad(ObjectModel footprint) =>
        footprint.Direction.GetAxisDirections().Min(direction => CalculateDistanceToRoad(footprint, direction));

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

    private sealed record Place(ObjectPosition Position, int? DistanceToRoad);
}
