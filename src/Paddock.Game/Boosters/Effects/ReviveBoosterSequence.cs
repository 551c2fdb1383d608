namespace Paddock.Game.Boosters.Effects;

/// <summary>The burst over the middle of a board that has just been rebuilt.</summary>
public sealed class ReviveBoosterSequence : BoosterBase
{
    public required Animator Animator { get; init; }
    public required Node Root { get; init; }
    public required float StartDelay { get; init; }
    public required float Duration { get; init; }

    /// <summary>Seconds that it lingers after its end, for the particles.</summary>
    public required float SelfDestroy { get; init; }

    public Vector2 MapSize { get; private set; }

    public void Initialize(Vector2 mapSize) => MapSize = mapSize;

    public override async Task Play(CancellationToken token, bool destroySelf)
    {
        Root.Position = new(MapSize.X / 2, 0, MapSize.Y / 2);
        if (await Flow.Wait(StartDelay, token))
            Animator.Play(MAIN_ANIM);
        await Flow.Wait(Duration, token);
        if (destroySelf)
            DestroySelfDelayed(SelfDestroy, token).Forget();
    }
}
