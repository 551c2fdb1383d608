namespace Paddock.Game.Boosters.Effects;

/// <summary>An animal rises from the board, hovers, and swoops into the stable bar, where its twin waits.</summary>
public sealed class HintBoosterStableSequence : BoosterBase
{
    private RectNode _targetInUi = null!;
    private Camera _uiCamera = null!;
    private Action _actionOnUIHit = null!;

    public required Node MoveRoot { get; init; }
    public required Node AnimalRoot { get; init; }
    public required Animator MainAnimator { get; init; }
    public required Animator AnimalAnimator { get; init; }
    public required string IdleTrigger { get; init; }
    public required string FlyToStableTrigger { get; init; }

    public required float StartDelay { get; init; }
    public required float FlyUpDuration { get; init; }
    public required float IdleDuration { get; init; }
    public required float FlyToStableDuration { get; init; }
    public required float EndDelay { get; init; }
    public required float DurationUntilDestroy { get; init; }

    public required float FlyUpHeight { get; init; }
    public required Curve FlyUpCurve { get; init; }
    public required Curve FlyToUICurve { get; init; }
    public required Vector3 EndScale { get; init; }
    public required Curve EndScaleCurve { get; init; }

    /// <summary>The height in the world at which the flight ends, behind the bar.</summary>
    public required float RaycastPlanePos { get; init; }

    /// <summary>How far along the flight it bends.</summary>
    public required float MiddlePoint { get; init; }

    /// <summary>How far it bends aside, as a share of its length.</summary>
    public required float MiddleShiftMultiplier { get; init; }

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The hint's flight needs a main camera");

    /// <param name="firstAnimal">Who flies.</param>
    /// <param name="stableBar">Where to.</param>
    /// <param name="uiCamera">The camera of the bar's canvas.</param>
    /// <param name="actionOnUIHit">Runs on arrival, unless the flight was cancelled.</param>
    public void Initialize(Node firstAnimal, RectNode stableBar, Camera uiCamera, Action actionOnUIHit)
    {
        (_targetInUi, _uiCamera, _actionOnUIHit) = (stableBar, uiCamera, actionOnUIHit);
        AnimalCarrier.ParentAnimal(firstAnimal, AnimalRoot, MoveRoot);
    }

    public override async Task Play(CancellationToken token, bool destroySelf)
    {
        MainAnimator.Play(MAIN_ANIM);
        if (!await WaitForStart(StartDelay, destroySelf ? DurationUntilDestroy : null, token))
            return;

        AnimalAnimator.Play(MAIN_ANIM);
        if (await MoveUpRoot(token) && await PlayIdle(token))
            await MoveToUi(token);
        await Flow.Wait(EndDelay, token);
    }

    /// <summary>The point of the world that the bar hides.</summary>
    public Vector3 CalculateEndPosition() =>
        MainCamera.ScreenPointToRay(_uiCamera.WorldToScreenPoint(_targetInUi.Position)).AtHeight(RaycastPlanePos);

    /// <summary>The bend of the flight; it lies to one side or the other, by the half of the screen that the flight starts in.</summary>
    public Vector3 CalculateMidPosition(Vector3 start, Vector3 end)
    {
        var line = end - start;
        var across = Vector3.Transform(line, Rotations.AboutY(90));
        int side = MainCamera.WorldToScreenPoint(start).X < Screen.WIDTH / 2 ? -1 : 1;
        return start + line * Math.Clamp(MiddlePoint, 0, 1) + across * (MiddleShiftMultiplier * side);
    }

    private Task<bool> MoveUpRoot(CancellationToken token) => AnimalCarrier.Lift(MoveRoot, FlyUpCurve, FlyUpHeight, FlyUpDuration, token);

    private Task<bool> PlayIdle(CancellationToken token)
    {
        AnimalAnimator.SetTrigger(IdleTrigger);
        return Flow.Wait(IdleDuration, token);
    }

    private async Task MoveToUi(CancellationToken token)
    {
        AnimalAnimator.SetTrigger(FlyToStableTrigger);
        Vector3 start = MoveRoot.Position, end = CalculateEndPosition();
        var flight = MoveRoot.TweenPath([start, CalculateMidPosition(start, end), end], FlyToStableDuration).SetEase(FlyToUICurve);
        var shrink = AnimalRoot.TweenScale(EndScale, FlyToStableDuration).SetEase(EndScaleCurve);
        if (await flight.Finished(token).Quietly() && flight.IsComplete)
            _actionOnUIHit();
        flight.Kill();
        shrink.Kill();
    }
}
