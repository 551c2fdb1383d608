using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Layouts;

/// <summary>An animal inside a coop: its coat and the board id that it takes when it comes out.</summary>
public sealed record AnimalSubTypeId(AnimalSubType SubType, int Id);
