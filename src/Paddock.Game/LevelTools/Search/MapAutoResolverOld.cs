using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Search;

/// <summary>Counts the solutions within a number of moves, which only a small board allows. A cart never pairs, and need not leave.</summary>
public sealed class MapAutoResolverOld(int maxDepth, int stableSize)
{
    public MapResolveResults Resolve(MapModel mapModel, IReadOnlyList<ObjectModelConfig> animals)
    {
        var results = new MapResolveResults();
        Resolve(mapModel, animals, [], 0, results);
        return results;
    }

    private void Resolve(
        MapModel map, IReadOnlyList<ObjectModelConfig> animals, List<AnimalConfig> stable, int depth, MapResolveResults results)
    {
        if (animals.Count == 0)
        {
            results.SolveDepths.Add(depth);
            return;
        }

        // Every pairing animal needs at least one more move, and only a move can win.
        if (maxDepth - depth < Math.Max(animals.Count(SearchMoves.Pairs), 1))
            return;

        foreach (var animal in animals)
        {
            bool overflowed = false;
            foreach (var direction in animal.ObjectModel.Direction.GetAxisDirections())
                overflowed |= !MoveAnimalAndResolve(map, animals, stable, depth, results, animal, direction);
            if (overflowed)
                return;
        }
    }

    // False only when the move fills the stable.
    private bool MoveAnimalAndResolve(
        MapModel map, IReadOnlyList<ObjectModelConfig> animals, List<AnimalConfig> stable, int depth, MapResolveResults results,
        ObjectModelConfig animal, Direction direction)
    {
        if (!map.IsMovePossible(animal.ObjectModel, direction, 1))
            return true;

        return SearchMoves.Try(map, animal.ObjectModel, direction, left =>
        {
            var rest = left ? animals.Without(animal) : animals;
            // The game counts its win before the animal reaches the stable, so the last one cannot overflow it.
            if (left && rest.AreCleared())
            {
                results.SolveDepths.Add(depth + 1);
                return true;
            }

            List<AnimalConfig> newStable = [.. stable];
            if (left && AddToStable(newStable, animal.Config))
                return false;
            Resolve(map, rest, newStable, depth + 1, results);
            return true;
        });
    }

    // Answers whether the stable is full.
    private bool AddToStable(List<AnimalConfig> stable, AnimalConfig config)
    {
        if (stable.Find(waiting => StableManager.IsPossibleToMerge(waiting, config)) is { } twin)
            return !stable.Remove(twin);
        stable.Add(config);
        return stable.Count >= stableSize;
    }
}
