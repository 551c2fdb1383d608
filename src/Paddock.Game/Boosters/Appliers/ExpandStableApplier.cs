using Paddock.Game.Board;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Gives the stable more slots for the rest of the level.</summary>
public sealed class ExpandStableApplier(StableManager stableManager, int additionalCell) : BoosterApplierBase
{
    public override Task Apply(CancellationToken cancellationToken)
    {
        stableManager.MaxSize += additionalCell;
        return Task.CompletedTask;
    }
}
