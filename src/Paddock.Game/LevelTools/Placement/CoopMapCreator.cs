using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Placement;

/// <summary>Stands in for a coop.</summary>
public sealed class CoopMapCreator(MapCreatorSetup setup) : MapCreatorObject(setup)
{
    /// <summary>The coats of the animals that it releases, in order.</summary>
    public List<AnimalSubType> SubTypes { get; } = [];
}
