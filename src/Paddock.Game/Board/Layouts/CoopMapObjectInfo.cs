using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>A placed coop with the animals that it releases, in order.</summary>
public sealed record CoopMapObjectInfo(
    int Id, CoopConfig Config, int X, int Y, Direction Direction, IReadOnlyList<AnimalSubTypeId> SubTypes)
    : MapObjectInfoBase(Id, X, Y, Direction);
