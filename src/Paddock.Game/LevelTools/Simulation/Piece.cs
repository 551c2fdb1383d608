using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>An animal or a cart of a <see cref="SimulatedBoard"/>.</summary>
/// <param name="Kind">One bit that it shares with its twins; none for a cart.</param>
/// <param name="Rect">The cells that it takes.</param>
/// <param name="Facing">Where a tap would send it.</param>
/// <param name="IsOnField">False inside a coop, and once it has left.</param>
public record struct Piece(uint Kind, CellRect Rect, Direction Facing, bool IsOnField)
{
    private const int COATS = 4;

    public readonly bool IsCart => Kind == 0;

    public static uint KindOf(AnimalConfig animal) => KindOf(animal.Type, animal.SubType);

    public static uint KindOf(AnimalType type, AnimalSubType coat) => type == AnimalType.Cart ? 0 : 1u << ((int)type * COATS + (int)coat);
}
