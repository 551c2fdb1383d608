using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>A placed animal, plain obstacle, hive or traffic light.</summary>
public sealed record MapObjectInfo(int Id, MapObjectConfig Config, int X, int Y, Direction Direction)
    : MapObjectInfoBase(Id, X, Y, Direction);
