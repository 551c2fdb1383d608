using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Movement;

/// <summary>An invisible stretch of road, where lanes meet, that animals enter only while nobody else is on it.</summary>
public sealed class TrafficLightController(IBoard board, TrafficLightConfig config, ObjectModel objectModel, int id, float cellSize)
    : MapObjectController<TrafficLightConfig>(config, board.MapModel, objectModel, id, cellSize)
{
    public bool IsFree(ObjectModel ignoreModel) => MapModel.IsFreeCells(ObjectModel.Rect, ignoreModel);

    public bool IsAreaIntersect(CellRect area) => ObjectModel.Rect.Overlaps(area);
}
