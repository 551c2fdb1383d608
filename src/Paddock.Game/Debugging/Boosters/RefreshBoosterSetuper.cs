/*
 * Brings the tornado and its animals back to their start for each replay, handing the effect the
 * same upright copies of the passengers by which the animals were just placed.
 */
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Tools;

namespace Paddock.Game.Debugging.Boosters;

/// <summary>Replays the tornado, with animals that have authored starts and ends.</summary>
public sealed class RefreshBoosterSetuper : BoosterSetuper
{
    public required IReadOnlyList<ObjectToMove> ObjectsToMove { get; init; }
    public required Tornado Tornado { get; init; }
    public required RefreshBooster RefreshBooster { get; init; }
    public required List<ParticlesHelper> Particles { get; init; }
    public required Animator Animator { get; init; }
    public required Vector2 RouteModifier { get; init; }

    protected override BoosterBase Rewind()
    {
        // Comes before the move, or a journey still under way would pull the funnel off its start
        // again.
        Tornado.Node.KillTweens();
        Tornado.Node.Position = RefreshBooster.TornadoStartPosition;
        Animator.Play(BoosterBase.EMPTY);
        Particles.ForEach(particles => particles.Stop());

        List<ObjectToMove> passengers = [.. ObjectsToMove.Select(Upright)];
        foreach (var passenger in passengers)
            (passenger.MoveObject.Position, passenger.MoveObject.Rotation) = (passenger.StartPosition, passenger.StartRotation);
        RefreshBooster.Initialize(passengers, RouteModifier);
        return RefreshBooster;
    }

    /// <summary>
    /// Keeps only the yaw, so a start with a yaw of 90 and some tilt becomes a plain turn of 90
    /// about Y. The authored record stays as it is, though the copy refers to the same MoveObject.
    /// </summary>
    private static ObjectToMove Upright(ObjectToMove passenger) => passenger with
    {
        StartRotation = Rotations.AboutY(passenger.StartRotation.Yaw()),
        EndRotation = Rotations.AboutY(passenger.EndRotation.Yaw()),
    };
}
