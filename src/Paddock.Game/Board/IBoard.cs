using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board;

/// <summary>What an animal must know of the board that it runs on.</summary>
public interface IBoard
{
    /// <summary>Names the board in the log.</summary>
    string LevelId { get; }

    MapModel MapModel { get; }

    List<TrafficLightController> GetTrafficLightsInArea(CellRect area);
}
