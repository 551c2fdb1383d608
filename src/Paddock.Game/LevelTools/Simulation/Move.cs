/*
 * Names a piece by its index in the board's pieces, and the way it is sent.
 */
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>One swipe.</summary>
public readonly record struct Move(int AnimalId, Direction Direction)
{
    /// <summary>
    /// Gives a short text such as "3 Up" instead of the record's default.
    /// </summary>
    public override string ToString() => $"{AnimalId} {Direction}";
}
