using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>An object as a level places it: its board id, its root cell and its facing.</summary>
public abstract record MapObjectInfoBase(int Id, int X, int Y, Direction Direction);
