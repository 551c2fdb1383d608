/*
 * Replays the road movement with the same RoadRules and steps of two cells, but without time,
 * other animals or traffic lights. Each distinct footprint is set on the matching places of the
 * play area, in each direction along its length, and any road ahead is followed until it meets a
 * stable. A fault at any depth is thrown as a RoadException, whose message FindFault returns. All
 * walks share one map, so each takes its model off before the next.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Movement;

/// <summary>Walks a level's animals over its empty grid, to find faults in the roads before a player does.</summary>
public static class RoadSurvey
{
    private const int STEP = MovableMapObjectController.MOVEMENT_STEP;

    /// <summary>The first fault on any way that an animal of the level could take; none when all of them lead out.</summary>
    public static string? FindFault(CoreConfig level)
    {
        using var map = level.MapConfig.CreateModel();
        try
        {
            // Bumps and boosters move animals about, so every place a whole number of steps from a start counts.
            var shapes = Starts(level)
                .DistinctBy(start => (start.Rect.X % STEP, start.Rect.Y % STEP, start.Rect.Width, start.Rect.Height, start.Tolerance));
            // Starts at (3, 4) and (7, 10) share the remainders (1, 0); with equal size and
            // tolerance they would yield the same places, so one of them is enough.
            foreach (var (rect, tolerance) in shapes)
            {
                foreach (var place in PlacesLike(rect, map))
                    WalkFrom(place, tolerance, map);
            }

            return null;
        }
        catch (RoadException fault)
        {
            return fault.Message;
        }
    }

    private static IEnumerable<(CellRect Rect, int Tolerance)> Starts(CoreConfig level)
    {
        foreach (var info in level.MapObjects)
        {
            if (info.Config is AnimalConfig animal)
                yield return (animal.RectAt(info.X, info.Y, info.Direction), animal.ShiftForRotateTolerance);
        }

        foreach (var coop in level.Coops)
            yield return (coop.Config.AnimalRect(coop.Config.RectAt(coop.X, coop.Y, coop.Direction), coop.Direction), 0);
    }

    private static IEnumerable<CellRect> PlacesLike(CellRect rect, MapModel map)
    {
        for (int x = rect.X % STEP; x < map.Width; x += STEP)
        {
            for (int y = rect.Y % STEP; y < map.Height; y += STEP)
            {
                var place = rect with { X = x, Y = y };
                // EndX and EndY lie one past the last cell. FindCell gives null outside the grid,
                // so a place over the edge is dropped here, before Occupy would index past the
                // array.
                if (IsField(place.X, place.Y) && IsField(place.EndX - 1, place.EndY - 1))
                    yield return place;
            }
        }

        bool IsField(int x, int y) => map.FindCell(x, y)?.CellType == CellType.PlayArea;
    }

    private static void WalkFrom(CellRect place, int tolerance, MapModel map)
    {
        foreach (var direction in Enum.GetValues<Direction>())
        {
            // A footprint 2 wide and 4 high is walked Up and Down only; a square one goes all four
            // ways.
            bool liesAcross = direction.IsVertical() ? place.Width > place.Height : place.Height > place.Width;
            if (liesAcross)
                continue;

            var model = new ObjectModel { Width = place.Width, Height = place.Height, Direction = direction };
            map.Occupy(place.X, place.Y, model);
            var ahead = map.GetNextCellForModel(model, direction, STEP);
            if (ahead?.CellType == CellType.None)
                throw new RoadException("A hole", ahead.X, ahead.Y);
            if (ahead?.CellType == CellType.Road)
                FollowRoad(model, tolerance, map);
            map.Remove(model);
        }
    }

    private static void FollowRoad(ObjectModel model, int tolerance, MapModel map)
    {
        for (int moves = 0; map.GetNextCellForModel(model, model.Direction, STEP)?.CellType != CellType.Stable; moves++)
        {
            // Turns count as well as steps. On a 10 by 12 grid the walk is given up once 121 moves
            // have been made.
            if (moves > map.Width * map.Height)
                throw new RoadException("The road runs in a circle", model.X, model.Y);

            if (map.IsShouldRotate(model, out var direction))
            {
                var root = map.CalculateRootCellForRotation(model, direction, tolerance);
                // The grid holds no other object, so only its edge can make these cells unfree.
                // Height and Width are swapped because the model turns afterwards.
                if (!map.IsFreeCells(root.X, root.Y, model.Height, model.Width, model))
                    throw new RoadException("A turn reaches off the grid", root.X, root.Y);
                map.Turn(model, direction, root);
            }
            else if (!map.MoveSteps(model, model.Direction, STEP))
            {
                throw new RoadException("The road ends without an exit", model.X, model.Y);
            }
        }
    }
}
