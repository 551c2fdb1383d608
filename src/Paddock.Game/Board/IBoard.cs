using Paddock.Game.Board.Model;

namespace Paddock.Game.Board;

/// <summary>What an animal must know of the board that it runs on.</summary>
public interface IBoard
{
    /// <summary>Names the board in the log.</summary>
    string LevelId { get; }

    MapModel MapModel { get; }

    /// <summary>Whether every traffic light that the area reaches into is free of all but this footprint.</summary>
    bool AreTrafficLightsFree(CellRect area, ObjectModel entering);
}
