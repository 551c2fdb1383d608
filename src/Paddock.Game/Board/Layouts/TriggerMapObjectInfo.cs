using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>A placed button or switchable fence. Those with the same trigger id belong together.</summary>
public sealed record TriggerMapObjectInfo(int Id, MapObjectConfig Config, int X, int Y, Direction Direction, int TriggerId)
    : MapObjectInfoBase(Id, X, Y, Direction);
