using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>What a grid says about one of its cells.</summary>
public readonly record struct CellInfo(int X, int Y, Direction Direction, CellType CellType);
