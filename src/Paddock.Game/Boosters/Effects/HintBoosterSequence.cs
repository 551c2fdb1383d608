/*
 * Lifts two animals off the board at once and sets off their vanishing. Initialize must come
 * before Play, since it seats each animal on its carrier. Play starts the animators, waits out
 * StartDelay and then lets both flights run unawaited, so its own task ends after Duration and not
 * with the flights.
 */
namespace Paddock.Game.Boosters.Effects;

/// <summary>Two twins rise from the board and vanish.</summary>
public sealed class HintBoosterSequence : BoosterBase
{
    public required Node FirstMoveRoot { get; init; }
    public required Node FirstAnimalRoot { get; init; }
    public required Animator FirstAnimator { get; init; }
    public required Node SecondMoveRoot { get; init; }
    public required Node SecondAnimalRoot { get; init; }
    public required Animator SecondAnimator { get; init; }
    public required Animator MainAnimator { get; init; }

    /// <summary>Set on an animal's animator when it has reached its height.</summary>
    public required string DisappearTrigger { get; init; }

    public required float StartDelay { get; init; }
    public required float Duration { get; init; }
    public required float DurationUntilDestroy { get; init; }
    public required FloatRange FlyUpIndividualDelay { get; init; }
    public required FloatRange FlyUpHeigh { get; init; }
    public required FloatRange FlyUpTime { get; init; }
    public required Curve FlyUpCurve { get; init; }

    public void Initialize(Node firstAnimal, Node secondAnimal)
    {
        AnimalCarrier.ParentAnimal(firstAnimal, FirstAnimalRoot, FirstMoveRoot);
        AnimalCarrier.ParentAnimal(secondAnimal, SecondAnimalRoot, SecondMoveRoot);
    }

    public override async Task Play(CancellationToken token, bool destroySelf)
    {
        MainAnimator.Play(MAIN_ANIM);
        FirstAnimator.Play(MAIN_ANIM);
        SecondAnimator.Play(MAIN_ANIM);
        if (!await WaitForStart(StartDelay, destroySelf ? DurationUntilDestroy : null, token))
            return;

        PlayAnimal(FirstMoveRoot, FirstAnimator, token).Forget();
        PlayAnimal(SecondMoveRoot, SecondAnimator, token).Forget();
        await Flow.Wait(Duration, token);
    }

    private async Task PlayAnimal(Node moveRoot, Animator animator, CancellationToken token)
    {
        float height = FlyUpHeigh.PickRandomInRange();
        // A drawn time of 3 with a Duration of 2 gives a rise of 2 seconds; the individual delay
        // comes on top of that.
        float flyUpTime = Math.Min(FlyUpTime.PickRandomInRange(), Duration);
        await Flow.Wait(FlyUpIndividualDelay.PickRandomInRange(), token);
        // The wait above needs no check of its own: Lift looks at the same token before its first
        // step and gives false, so a cancelled animal does not get the trigger.
        if (await AnimalCarrier.Lift(moveRoot, FlyUpCurve, height, flyUpTime, token))
            animator.SetTrigger(DisappearTrigger);
    }
}
