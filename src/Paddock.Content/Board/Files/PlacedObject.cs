using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Files;

/// <summary>One line of a level file: a kind from <see cref="ObjectKinds"/> with its root cell on the grid.</summary>
public sealed record PlacedObject(int Id, string Kind, int X, int Y, Direction Facing)
{
    /// <summary>For buttons and switchable fences: those with the same number belong together.</summary>
    public int? Trigger { get; set; }

    /// <summary>For coops: who comes out, in order.</summary>
    public IReadOnlyList<AnimalSubTypeId>? Animals { get; set; }
}
