namespace Paddock.Game.Boosters.Appliers;

/// <summary>One use of a booster.</summary>
public abstract class BoosterApplierBase
{
    /// <summary>Changes the level and ends with the booster's effect, or when the token is cancelled.</summary>
    public abstract Task Apply(CancellationToken cancellationToken);

    /// <summary>Whether applying it now would change anything.</summary>
    public virtual bool WillBoosterHaveAffect() => true;
}
