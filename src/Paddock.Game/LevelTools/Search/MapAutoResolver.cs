using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Search;

/// <summary>
/// Tells with which animals a solution can start, by a depth-first search of growing depth. It leaves the board as it found it.
/// It knows nothing of buttons, coops and hives. A cart never pairs, and need not leave.
/// </summary>
/// <param name="maxMovesPerSolve">The moves allowed from one pair to the next.</param>
/// <param name="stableSize">Filling the last of these slots is a dead end.</param>
public sealed class MapAutoResolver(int maxMovesPerSolve, int stableSize)
{
    private const int LEAST_ROOM = 2;
    private const int MOVES_FOR_A_PAIR = 2;

    /// <summary>How many animals can move at all, and with how many of them a solution starts. After a cancellation, none does.</summary>
    public (int Movable, int Solvable) Resolve(
        MapModel mapModel, IReadOnlyList<ObjectModelConfig> animals, SolvingStats solvingStats, CancellationToken cancellationToken)
    {
        int movable = 0, solvable = 0;
        foreach (var (index, animal) in animals.Index())
        {
            solvingStats.CurrentSolveIndex = index;
            if (WaysOf(animal).Exists(way => mapModel.IsMovePossible(animal.ObjectModel, way, LEAST_ROOM)))
                movable++;
            if (WaysOf(animal).Exists(way => MoveAnimalAndResolve(mapModel, animals, [], maxMovesPerSolve, animal, way, cancellationToken)))
                solvable++;
        }

        return (movable, solvable);
    }

    public bool IsSolvable(
        MapModel mapModel, IReadOnlyList<ObjectModelConfig> animals, IReadOnlyList<AnimalConfig> stable,
        int availableMoves, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return false;
        if (animals.Count == 0)
            return true;

        int pairing = animals.Count(SearchMoves.Pairs);
        for (int budget = animals.Any(EndsInOneMove) ? 1 : MOVES_FOR_A_PAIR; budget <= availableMoves; budget++)
        {
            foreach (var animal in animals)
            {
                if (token.IsCancellationRequested)
                    return false;
                if (availableMoves == 1 && !EndsInOneMove(animal))
                    continue;
                if (WaysOf(animal).Exists(way => MoveAnimalAndResolve(mapModel, animals, stable, budget, animal, way, token)))
                    return true;
            }
        }

        return false;

        // Only a pair, which restores the budget, or a way out that leaves no pairing animal behind, which wins.
        bool EndsInOneMove(ObjectModelConfig animal) =>
            stable.Any(waiting => StableManager.IsPossibleToMerge(waiting, animal.Config)) || pairing == (animal.Pairs() ? 1 : 0);
    }

    private static List<Direction> WaysOf(ObjectModelConfig animal) => animal.ObjectModel.Direction.GetAxisDirections();

    private bool MoveAnimalAndResolve(
        MapModel map, IReadOnlyList<ObjectModelConfig> animals, IReadOnlyList<AnimalConfig> stable, int budget,
        ObjectModelConfig animal, Direction direction, CancellationToken token)
    {
        if (token.IsCancellationRequested || !map.IsMovePossible(animal.ObjectModel, direction, LEAST_ROOM))
            return false;

        return SearchMoves.Try(map, animal.ObjectModel, direction, left =>
        {
            if (!left)
                return IsSolvable(map, animals, stable, budget - 1, token);
            var rest = animals.Without(animal);
            // The game counts its win before the animal reaches the stable, so the last one cannot overflow it.
            if (rest.AreCleared())
                return true;
            List<AnimalConfig> newStable = [.. stable];
            var (full, paired) = AddToStable(newStable, animal.Config);
            return !full && IsSolvable(map, rest, newStable, paired ? maxMovesPerSolve : budget - 1, token);
        });
    }

    private (bool Full, bool Paired) AddToStable(List<AnimalConfig> stable, AnimalConfig config)
    {
        if (stable.Find(waiting => StableManager.IsPossibleToMerge(waiting, config)) is { } twin)
            return (false, stable.Remove(twin));
        stable.Add(config);
        return (stable.Count >= stableSize, false);
    }
}
