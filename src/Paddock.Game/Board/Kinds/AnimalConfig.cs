using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Kinds;

/// <summary>One kind of animal in one coat, or the cart.</summary>
public sealed class AnimalConfig : MapObjectConfig
{
    /// <summary>Its picture in the stable bar.</summary>
    public Sprite? UIImage { get; init; }

    public required AnimalType Type { get; init; }
    public required AnimalSubType SubType { get; init; }

    /// <summary>By how many cells a long animal may shift the place where it turns on a road.</summary>
    public int ShiftForRotateTolerance { get; init; }
}
