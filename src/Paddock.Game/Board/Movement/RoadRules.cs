using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Movement;

/// <summary>When and where a footprint on the road turns. Roads that leave this open raise a <see cref="RoadException"/>.</summary>
public static class RoadRules
{
    private const int STEP = MovableMapObjectController.MOVEMENT_STEP;

    /// <summary>A turn is due when the road under the footprint, or else the road a step ahead, runs across its facing.</summary>
    public static bool IsShouldRotate(this MapModel map, ObjectModel model, out Direction direction)
    {
        direction = map.CrossingUnder(model) ?? map.CrossingAhead(model) ?? model.Direction;
        return direction != model.Direction;
    }

    /// <summary>
    /// The root of the footprint once it has turned onto the first line of road, from its tail on, that runs the new way.
    /// </summary>
    /// <param name="map">The grid.</param>
    /// <param name="model">The footprint before the turn.</param>
    /// <param name="newDirection">Across its facing.</param>
    /// <param name="tolerance">By how many cells it may shift the turn.</param>
    public static CellModel CalculateRootCellForRotation(this MapModel map, ObjectModel model, Direction newDirection, int tolerance)
    {
        // Worked out along and across the facing, so that one calculation serves all four.
        bool isVertical = model.Direction.IsVertical();
        var (rootAlong, rootAcross) = isVertical ? (model.Y, model.X) : (model.X, model.Y);
        var (length, breadth) = isVertical ? (model.Height, model.Width) : (model.Width, model.Height);
        var (tail, stride, toRoot) = model.Direction is Direction.Up or Direction.Right
            ? (rootAlong, STEP, 0)
            : (rootAlong + length - 1, -STEP, 1 - breadth);

        for (int i = 0; i <= length / 2 + 1; i++)
        {
            int line = tail + stride * i;
            for (int offset = 0; offset < breadth; offset += STEP)
            {
                if (RoadOf(Cell(line, offset)) == newDirection)
                    return Cell(line + toRoot, Shift(line, offset));
            }
        }

        throw new RoadException($"No road to turn {newDirection} onto", model.X, model.Y);

        CellModel Cell(int along, int offset) => isVertical ? map.Scan(rootAcross + offset, along) : map.Scan(along, rootAcross + offset);

        int Shift(int line, int offset)
        {
            if (newDirection == Direction.Left)
                return breadth - length + Math.Max(offset - tolerance, 0);
            if (newDirection == Direction.Down)
                return breadth - length - Math.Max(offset - tolerance, 0);

            int end = offset + STEP;
            while (end < breadth && (RoadOf(Cell(line, end)) ?? newDirection) == newDirection)
                end += STEP;
            return -Math.Max(breadth - end - tolerance + 1, 0);
        }
    }

    /// <summary>Moves a footprint onto the cells that it takes after a turn.</summary>
    public static void Turn(this MapModel map, ObjectModel model, Direction newDirection, CellModel root)
    {
        map.Free(model.Rect);
        model.Rotate(newDirection);
        map.Occupy(root.X, root.Y, model);
    }

    // Only two directions run across a facing; the commoner wins, and the one met first wins a tie.
    private static Direction? CrossingUnder(this MapModel map, ObjectModel model)
    {
        Direction? first = null;
        int lead = 0;
        for (int x = model.X; x < model.X + model.Width; x++)
        {
            for (int y = model.Y; y < model.Y + model.Height; y++)
            {
                if (RoadOf(map.GetCell(x, y)) is { } road && !road.IsParallel(model.Direction))
                    lead += road == (first ??= road) ? 1 : -1;
            }
        }

        return lead >= 0 ? first : first?.Opposite();
    }

    private static Direction? CrossingAhead(this MapModel map, ObjectModel model)
    {
        var line = model.Rect.LineAhead(model.Direction, STEP);
        if (!map.Rect.Contains(line))
            return null;

        for (int x = line.X; x < line.EndX; x++)
        {
            for (int y = line.Y; y < line.EndY; y++)
            {
                if (DirectionOf(map.GetCell(x, y)) is var direction && !direction.IsParallel(model.Direction))
                    return direction;
            }
        }

        return null;
    }

    private static CellModel Scan(this MapModel map, int x, int y) =>
        map.FindCell(x, y) ?? throw new RoadException("A turn reaches off the grid", x, y);

    private static Direction? RoadOf(CellModel cell) => cell.CellType == CellType.Road ? DirectionOf(cell) : null;

    private static Direction DirectionOf(CellModel cell) =>
        cell.RoadDirection ?? throw new RoadException("A cell without a direction", cell.X, cell.Y);
}
