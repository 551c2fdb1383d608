/*
 * Returns the burst to rest before each replay, with its animator emptied and its particles
 * stopped, and passes MapSize on again, from which the effect finds the middle of the board.
 */
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Tools;

namespace Paddock.Game.Debugging.Boosters;

/// <summary>Replays the revive burst.</summary>
public sealed class ReviveBoosterSetuper : BoosterSetuper
{
    public required ReviveBoosterSequence ReviveBoosterSequence { get; init; }
    public required List<ParticlesHelper> Particles { get; init; }
    public required Animator Animator { get; init; }
    public required Vector2 MapSize { get; init; }

    protected override BoosterBase Rewind()
    {
        Animator.Play(BoosterBase.EMPTY);
        Particles.ForEach(particles => particles.Stop());
        ReviveBoosterSequence.Initialize(MapSize);
        return ReviveBoosterSequence;
    }
}
