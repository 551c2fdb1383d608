using Paddock.Game.Board;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Search;

/// <summary>The simplified rules of both searchers: an animal slides cell by cell, and is gone once a road or an exit lies ahead.</summary>
internal static class SearchMoves
{
    /// <summary>Makes a move, asks what follows from it, and takes it back. The question is told whether the animal left.</summary>
    public static bool Try(MapModel map, ObjectModel animal, Direction direction, Func<bool, bool> question)
    {
        var root = animal.RootCell ?? throw new InvalidOperationException("The animal is not on the board");
        bool answer = question(Move(map, animal, direction));
        if (animal.RootCell is not null)
            map.Remove(animal);
        map.Occupy(root.X, root.Y, animal);
        return answer;
    }

    /// <summary>Whether taking this animal off the field brings the level closer to a win. A cart's does not.</summary>
    public static bool Pairs(this ObjectModelConfig animal) => StableManager.MergeableTypes.Contains(animal.Config.Type);

    /// <summary>The game's win: once only carts are left on the field, whoever waits in the stable.</summary>
    public static bool AreCleared(this IReadOnlyList<ObjectModelConfig> animals) => !animals.Any(Pairs);

    public static List<ObjectModelConfig> Without(this IReadOnlyList<ObjectModelConfig> animals, ObjectModelConfig gone) =>
        [.. animals.Where(animal => animal.ObjectModel != gone.ObjectModel)];

    private static bool Move(MapModel map, ObjectModel animal, Direction direction)
    {
        var start = animal.Rect;
        map.Remove(animal);
        int passed = 0;
        for (; start.LineAhead(direction, passed + 1) is var line && map.IsFreeCells(line); passed++)
        {
            if (TouchesWayOut(map, line))
                return true;
        }

        var stop = start.Moved(direction, passed);
        map.Occupy(stop.X, stop.Y, animal);
        return false;
    }

    private static bool TouchesWayOut(MapModel map, CellRect line)
    {
        for (int x = line.X; x < line.EndX; x++)
        {
            for (int y = line.Y; y < line.EndY; y++)
            {
                if (map.GetCell(x, y).CellType is CellType.Road or CellType.Stable)
                    return true;
            }
        }

        return false;
    }
}
