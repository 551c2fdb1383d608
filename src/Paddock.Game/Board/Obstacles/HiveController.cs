using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board.Obstacles;

/// <summary>A hive: one bump breaks it, and its bees chase off every animal nearby.</summary>
public sealed class HiveController(MapModel mapModel, HiveConfig config, ObjectModel objectModel, int id, float cellSize)
    : MapObjectController<HiveConfig>(config, mapModel, objectModel, id, cellSize)
{
    private CellRect AttackArea => new CellRect(
        Math.Max(ObjectModel.X - Config.AttackWidth, 0),
        Math.Max(ObjectModel.Y - Config.AttackHeight, 0),
        ObjectModel.Width + 2 * Config.AttackWidth,
        ObjectModel.Height + 2 * Config.AttackHeight).Clamped(MapModel.Rect);

    public override void HitBy(MovableMapObjectController animal)
    {
        if (ObjectModel.RootCell is null)
            return;

        // Off the grid before anyone runs, or two hives would chase the animal between them to and fro without end.
        var nearby = MapModel.GetModelsInArea(AttackArea);
        MapModel.Remove(ObjectModel);
        foreach (var scared in nearby.Select(model => model.Controller).OfType<MovableMapObjectController>())
            scared.TryToMove(CalculateDirection(scared), danger: true);
        base.HitBy(animal);
    }

    /// <summary>The way along an animal's axis that leads away from the hive.</summary>
    public Direction CalculateDirection(MovableMapObjectController animal)
    {
        var away = animal.FootprintCenter - Position;
        if (animal.Direction.IsVertical())
            return away.Z > 0 ? Direction.Up : Direction.Down;
        return away.X > 0 ? Direction.Right : Direction.Left;
    }
}
