using Paddock.Game.Board.Model;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>A place on the board, as some footprint holds it now.</summary>
internal readonly record struct ObjectPosition(CellRect Rect, Direction Direction)
{
    public static ObjectPosition Of(ObjectModel footprint) => new(footprint.Rect, footprint.Direction);

    /// <summary>Moves a footprint here. Its old cells are not freed: in a reshuffle another takes them over.</summary>
    public void Receive(ObjectModel footprint, MapModel board)
    {
        (footprint.Width, footprint.Height) = (Rect.Width, Rect.Height);
        footprint.Direction = Direction;
        footprint.PossibleMoveDirections = Direction.GetAxisDirections();
        board.Occupy(Rect.X, Rect.Y, footprint);
    }
}
