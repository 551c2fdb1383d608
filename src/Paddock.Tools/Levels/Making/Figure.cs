using Paddock.Content.Board;
using Paddock.Game.Board.Model;

namespace Paddock.Tools.Levels.Making;

/// <summary>An animal or a cart that has no coat yet. It stands in cells from the field's bottom-left corner.</summary>
public sealed record Figure(AnimalType Type, int X, int Y, bool IsVertical)
{
    public CellRect Rect => IsVertical ? new(X, Y, ObjectKinds.BREADTH, Length) : new(X, Y, Length, ObjectKinds.BREADTH);

    /// <summary>It fits its place whichever way it is turned.</summary>
    public bool IsSquare => Length == ObjectKinds.BREADTH;

    private int Length => ObjectKinds.LengthOf(Type);
}
