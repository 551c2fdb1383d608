namespace Paddock.Game.Boosters.Effects;

/// <summary>
/// The show that goes with one use of a booster. It moves scene objects and knows nothing of the board.
/// A cancellation ends it early and without an error.
/// </summary>
public abstract class BoosterBase : Component
{
    /// <summary>The animator state that an effect waits in before it is played, with nothing to see.</summary>
    public const string EMPTY = "Empty";

    /// <summary>The animator state that every effect starts with.</summary>
    public const string MAIN_ANIM = "MainAnim";

    /// <param name="token">Cancelled by a revive and by the end of the level.</param>
    /// <param name="destroySelf">False keeps the effect, to be played again.</param>
    public virtual Task Play(CancellationToken token, bool destroySelf) => Task.CompletedTask;

    /// <summary>False when cancelled. Either way, an effect that is to be destroyed counts down to that from here.</summary>
    protected async Task<bool> WaitForStart(float delay, float? untilDestroy, CancellationToken token)
    {
        bool hasStarted = await Flow.Wait(delay, token);
        if (untilDestroy is { } seconds)
            DestroySelfDelayed(seconds, token).Forget();
        return hasStarted;
    }

    /// <summary>A cancellation cuts the delay short.</summary>
    protected async Task DestroySelfDelayed(float delay, CancellationToken token)
    {
        await Flow.Wait(delay, token);
        if (!IsDestroyed)
            Node.Destroy();
    }
}
