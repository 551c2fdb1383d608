namespace Paddock.Game.Boosters.Effects;

/// <summary>
/// A tornado that crosses the board, picks the animals up, whirls them round and drops each on its new place.
/// Unless they say otherwise, its curves run over the seconds since an animal was picked up.
/// </summary>
public sealed class RefreshBooster : BoosterBase
{
    private IReadOnlyList<ObjectToMove> _objectsToMove = [];

    public required Animator Animator { get; init; }
    public required float StartDelay { get; init; }

    /// <summary>How long each animal is in the air.</summary>
    public required float SequenceDuration { get; init; }

    public required float DurationUntilDestroy { get; init; }

    public required Tornado Tornado { get; init; }
    public required float TornadoStartTime { get; init; }
    public required float TornadoMoveTime { get; init; }
    public required Node RouteRoot { get; init; }
    public required IReadOnlyList<Node> TornadoRoute { get; init; }

    /// <summary>The size of the board that the route was laid out for.</summary>
    public required Vector2 RouteScale { get; init; }

    public required FloatRange AnimalsJoinTornadoTime { get; init; }
    public required FloatRange AnimalsLeaveTornadoTime { get; init; }
    public required FloatRange TornadoAnimalsRotationHeight { get; init; }
    public required FloatRange TornadoRadiusMultiplier { get; init; }

    /// <summary>How far from the funnel's axis an animal circles, over its height.</summary>
    public required Curve RadiusBasedOnAnimalHeight { get; init; }

    /// <summary>Degrees a second round the funnel.</summary>
    public required Curve AngularDuringFly { get; init; }

    /// <summary>The share of the way to its orbit that an animal covers in a frame.</summary>
    public required Curve RadiusDuringFly { get; init; }

    /// <summary>The share of its height that an animal has reached.</summary>
    public required Curve AnimalY { get; init; }

    /// <summary>Degrees a second round its own axis.</summary>
    public required Curve AnimalSelfAngularYSpeed { get; init; }

    /// <summary>How far an animal tips over, in degrees.</summary>
    public required FloatRange AnimalsSelfAngularXShiftRange { get; init; }

    /// <summary>The share of that tilt that it has reached.</summary>
    public required Curve AnimalSelfAngularXShift { get; init; }

    /// <summary>From whirling at 0 to landing at 1, over the seconds since the animal left the funnel.</summary>
    public required Curve MergeAfter { get; init; }

    /// <summary>The speed of the landing, over the distance that is left.</summary>
    public required Curve AnimalSpeedAfterTornado { get; init; }

    /// <summary>Degrees a second toward the final facing, over the angle that is left.</summary>
    public required Curve AnimalAngularSpeedStabilize { get; init; }

    /// <summary>Shown where an animal touches down.</summary>
    public Template<Node>? LandingEffect { get; init; }

    public Vector3 TornadoStartPosition => TornadoRoute[0].Position;

    /// <param name="objectsToMove">The animals to carry.</param>
    /// <param name="routeModifier">The size of the board, to which the route is stretched.</param>
    public void Initialize(IReadOnlyList<ObjectToMove> objectsToMove, Vector2 routeModifier)
    {
        _objectsToMove = objectsToMove;
        RouteRoot.LocalScale = new(routeModifier.X / RouteScale.X, 1, routeModifier.Y / RouteScale.Y);
    }

    public override async Task Play(CancellationToken token, bool destroySelf)
    {
        Animator.Play(MAIN_ANIM);
        Tornado.Node.Position = TornadoStartPosition;
        if (!await WaitForStart(StartDelay, destroySelf ? DurationUntilDestroy : null, token))
            return;

        MoveTornado(token).Forget();
        await Task.WhenAll(_objectsToMove.Select(animal => MoveAnimal(animal, DrawRide(), token)));
    }

    private Ride DrawRide()
    {
        float join = AnimalsJoinTornadoTime.PickRandomInRange();
        float leave = AnimalsLeaveTornadoTime.PickRandomInRange();
        float tilt = AnimalsSelfAngularXShiftRange.PickRandomInRange();
        float height = TornadoAnimalsRotationHeight.PickRandomInRange();
        return new(join, leave, tilt, height, TornadoRadiusMultiplier.PickRandomInRange() * RadiusBasedOnAnimalHeight.Evaluate(height));
    }

    private async Task MoveTornado(CancellationToken token)
    {
        if (!await Flow.Wait(TornadoStartTime, token))
            return;

        var journey = Tornado.Node.TweenPath([.. TornadoRoute.Select(point => point.Position)], TornadoMoveTime);
        await journey.Finished(token).Quietly();
        journey.Kill();
    }

    private async Task MoveAnimal(ObjectToMove passenger, Ride ride, CancellationToken token)
    {
        await Flow.Wait(ride.JoinTime, token);
        var animal = passenger.MoveObject;
        float startHeight = animal.Position.Y;
        bool hasLanded = false;
        for (float passed = 0; passed < SequenceDuration && !token.IsCancellationRequested; passed += Time.Delta)
        {
            var (position, rotation) = CalculatePositionInTornado(animal, ride, startHeight, passed);
            if (passed > ride.LeaveTime)
            {
                var landing = CalculatePositionFinal(passenger);
                float blend = Share(MergeAfter, passed - ride.LeaveTime);
                position = Vector3.Lerp(position, landing.Position, blend);
                rotation = Quaternion.Lerp(rotation, landing.Rotation, blend);
            }

            if (passed > ride.LeaveTime && !hasLanded && position == passenger.EndPosition)
            {
                hasLanded = true;
                LandingEffect?.Instantiate(Node).Position = position;
            }

            (animal.Position, animal.Rotation) = (position, rotation);
            await Flow.NextFrame();
        }
    }

    private (Vector3 Position, Quaternion Rotation) CalculatePositionInTornado(Node animal, Ride ride, float startHeight, float time)
    {
        var centre = Tornado.Node.Position;
        var offset = (animal.Position - centre) with { Y = 0 };
        float distance = offset.Length();
        var turn = Rotations.AboutY(AngularDuringFly.Evaluate(time) * Time.Delta);
        var outward = Vector3.Transform(distance > 0 ? offset / distance : Vector3.UnitZ, turn);
        var position = centre + outward * float.Lerp(distance, ride.Radius, Share(RadiusDuringFly, time));
        position.Y = float.Lerp(startHeight, ride.Height, Share(AnimalY, time));

        float yaw = animal.Rotation.Yaw() + AnimalSelfAngularYSpeed.Evaluate(time) * Time.Delta;
        return (position, Rotations.Euler(AnimalSelfAngularXShift.Evaluate(time) * ride.Tilt, yaw, 0));
    }

    private (Vector3 Position, Quaternion Rotation) CalculatePositionFinal(ObjectToMove passenger)
    {
        var animal = passenger.MoveObject;
        float step = AnimalSpeedAfterTornado.Evaluate(Vector3.Distance(animal.Position, passenger.EndPosition)) * Time.Delta;
        float turn = AnimalAngularSpeedStabilize.Evaluate(animal.Rotation.AngleTo(passenger.EndRotation)) * Time.Delta;
        return (animal.Position.MoveTowards(passenger.EndPosition, step), animal.Rotation.RotateTowards(passenger.EndRotation, turn));
    }

    private static float Share(Curve curve, float time) => Math.Clamp(curve.Evaluate(time), 0, 1);

    /// <summary>What chance has decided for one animal.</summary>
    private readonly record struct Ride(float JoinTime, float LeaveTime, float Tilt, float Height, float Radius);
}
