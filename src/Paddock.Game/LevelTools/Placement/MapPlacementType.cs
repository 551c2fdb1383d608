namespace Paddock.Game.LevelTools.Placement;

/// <summary>On which lines of the grid an editor should put an object.</summary>
public enum MapPlacementType
{
    Even = 0,

    /// <summary>Between the animals, like a fence.</summary>
    Odd = 1,
}
