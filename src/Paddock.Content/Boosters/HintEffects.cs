/*
 * Assembles the two hint effects from Carriers, bursts, clips and the numbers that the game's
 * sequences run on. In both, the main animator plays light, sound and burst on a fixed clock,
 * while each animal has an animator of its own that waits for triggers. Nothing here links the two
 * clocks, so both are timed from the same constants, and a stage's length should be changed there
 * and not in one clip.
 */
using Paddock.Content.Audio;
using Paddock.Game.Boosters.Effects;
using static Paddock.Content.Boosters.Magic;
using static Paddock.Game.Boosters.Effects.BoosterBase;

namespace Paddock.Content.Boosters;

/// <summary>The hint's two flights. In both a light picks an animal out, and it crouches and twirls into the air.</summary>
public static class HintEffects
{
    /// <summary>
    /// Each of these names is both an animator state and the trigger that leads into it.
    /// </summary>
    private const string DISAPPEAR = "Disappear";
    private const string IDLE = "Idle";
    private const string FLY_TO_STABLE = "FlyToStable";

    private const float HEIGHT = 1.1f;
    private const float RISE_TIME = 0.45f;
    private const float HOVER_TIME = 0.2f;
    private const float RUSH_TIME = 0.45f;
    private const float DIVE_TIME = 0.7f;

    /// <summary>How much larger an animal is in the air, where it should catch the eye.</summary>
    private const float SWOLLEN = 1.5f;

    private static readonly Curve Leap = new((0, 0), (0.3f, 0.75f), (0.65f, 1.08f), (1, 1));
    /// <summary>
    /// Backs off by 0.14 first and stops at 0.95, so the twins end just short of each other: if
    /// they start 2 apart, each covers 0.95 and 0.1 stays between them.
    /// </summary>
    private static readonly Curve Rush = new((0, 0), (0.35f, -0.14f), (0.65f, 0.25f), (1, 0.95f));

    /// <summary>The twins draw back, rush together and burst into hearts.</summary>
    public static HintBoosterSequence PairOnField()
    {
        // 0.18 + 0.45 + 0.45 + 0.03 = 1.11 seconds; the spare 0.03 equals the longest
        // FlyUpIndividualDelay, which leaves room for a twin that takes off late.
        const float MEETING = Carrier.CROUCH + RISE_TIME + RUSH_TIME + 0.03f;
        Carrier first = new(MEETING), second = new(MEETING);
        var burst = Particles(
            Flash,
            Ripple,
            Sparks with { Burst = 22 },
            Stars with { Burst = 5, Speed = (4, 5.5f) },
            Hearts with { Burst = 11, Speed = (2.5f, 5) });
        // The burst is placed when the event fires, not when the effect is built, because the
        // roots may have moved by then. Halfway between them is also where RushTo sends both
        // bodies.
        var show = new Clip(MEETING + 0.1f)
            .Sound(0, Sounds.Hint)
            .Sound(MEETING - RUSH_TIME / 2, Sounds.Whoosh, 0.6f)
            .Event(MEETING, () => burst.Node.Position = (first.MoveRoot.Position + second.MoveRoot.Position) / 2 + Vector3.UnitY * 0.2f)
            .Event(MEETING, burst.Play)
            .Sound(MEETING, Sounds.Pair)
            .Sound(MEETING + 0.1f, Sounds.Sparkle);

        // LightUp adds to the clip it is given, so nesting the calls puts both carriers' lights
        // into one clip. Duration leaves out the crouch, which StartDelay covers: 1.11 + 0.3 -
        // 0.18 = 1.23.
        return new Node("Hint")
            .Holding(first.Spotlight, second.Spotlight, first.MoveRoot, second.MoveRoot, burst)
            .As(new Animator()
                .State(EMPTY, first.Unlit(second.Unlit(new Clip())))
                .State(MAIN_ANIM, first.LightUp(second.LightUp(show)))).Ref(out var animator)
            .As(new HintBoosterSequence
            {
                MainAnimator = animator,
                FirstMoveRoot = first.MoveRoot,
                FirstAnimalRoot = first.Seat,
                FirstAnimator = RushTo(second, first),
                SecondMoveRoot = second.MoveRoot,
                SecondAnimalRoot = second.Seat,
                SecondAnimator = RushTo(first, second),
                DisappearTrigger = DISAPPEAR,
                StartDelay = Carrier.CROUCH,
                Duration = MEETING + 0.3f - Carrier.CROUCH,
                DurationUntilDestroy = 2.4f,
                FlyUpIndividualDelay = (0, 0.03f),
                FlyUpHeigh = (HEIGHT - 0.1f, HEIGHT + 0.1f),
                FlyUpTime = (RISE_TIME - 0.02f, RISE_TIME),
                FlyUpCurve = Leap,
            });
    }

    /// <summary>The animal wriggles with joy and dives into the bar, trailing glitter.</summary>
    public static HintBoosterStableSequence FlightToStable()
    {
        // The four stages take 0.18 + 0.45 + 0.2 + 0.7 = 1.53 seconds, and 0.03 more lets the
        // burst follow the dive.
        const float ARRIVAL = Carrier.CROUCH + RISE_TIME + HOVER_TIME + DIVE_TIME + 0.03f;
        var carrier = new Carrier(ARRIVAL);
        var seat = carrier.Seat;
        var burst = Particles(Ripple with { Size = 2.4f }, Sparks with { Burst = 20, Speed = (3, 6) }, Stars with { Speed = (3.5f, 5.5f) });
        // The crouch squashes Body and not the seat, because the seat's scale belongs to the
        // animal's own animator, whose Twirl has no crouch here.
        var show = new Clip(ARRIVAL + 0.1f)
            .Scale(carrier.Body, (0, 1), (Carrier.CROUCH, 1.25f, 0.65f, 1.25f, Ease.OutQuad), (Carrier.CROUCH + 0.06f, 1))
            .Sound(0, Sounds.Hint)
            .Sound(ARRIVAL - DIVE_TIME * 0.7f, Sounds.Whoosh)
            .Event(ARRIVAL, burst.Play)
            .Sound(ARRIVAL, Sounds.Sparkle);
        // Restates SWOLLEN, the size at which Twirl ends, so that the animal keeps it from state
        // to state. One sine per loop rocks it 14 degrees to each side.
        var wriggle = new Clip(HOVER_TIME, loop: true).Scale(seat, (0, SWOLLEN)).Turn(seat, t => new(0, 0, 14 * MathF.Sin(t * MathF.Tau)));
        var dive = new Clip(DIVE_TIME)
            .Scale(seat, (0, SWOLLEN))
            .Move(seat, (0, 0), (DIVE_TIME * 0.25f, 0, 0.22f, 0.12f, Ease.OutQuad), (DIVE_TIME, 0))
            .Turn(seat, (0, 0), (DIVE_TIME, 0, 540, 0, Ease.InQuad));

        // Here the burst hangs on MoveRoot and rides along, so it goes off wherever the animal has
        // been carried.
        return new Node("Hint")
            .Holding(carrier.Spotlight, carrier.MoveRoot.Holding(burst))
            .As(new Animator().State(EMPTY, carrier.Unlit(new Clip())).State(MAIN_ANIM, carrier.LightUp(show))).Ref(out var animator)
            .As(new HintBoosterStableSequence
            {
                MainAnimator = animator,
                MoveRoot = carrier.MoveRoot,
                AnimalRoot = seat,
                AnimalAnimator = seat.As(new Animator()
                    .State(EMPTY)
                    .State(MAIN_ANIM, Twirl(seat, from: 0))
                    .State(IDLE, wriggle)
                    .State(FLY_TO_STABLE, dive)
                    .Transition(MAIN_ANIM, IDLE, When.Triggered(IDLE))
                    .Transition(IDLE, FLY_TO_STABLE, When.Triggered(FLY_TO_STABLE), fade: 0.05f)),
                IdleTrigger = IDLE,
                FlyToStableTrigger = FLY_TO_STABLE,
                StartDelay = Carrier.CROUCH,
                FlyUpDuration = RISE_TIME,
                IdleDuration = HOVER_TIME,
                FlyToStableDuration = DIVE_TIME,
                EndDelay = 0.15f,
                DurationUntilDestroy = 2.8f,
                FlyUpHeight = HEIGHT,
                FlyUpCurve = Leap,
                FlyToUICurve = new((0, 0), (0.2f, 0.04f), (0.6f, 0.42f), (1, 1)),
                EndScale = new(0.55f),
                EndScaleCurve = new((0, 0), (0.6f, 0.1f), (1, 1)),
                RaycastPlanePos = HEIGHT,
                MiddlePoint = 0.45f,
                MiddleShiftMultiplier = 0.18f,
            });
    }

    /// <summary>
    /// The full 360 degrees bring the seat back to its first angle, so the next state can begin at
    /// 0 without a jump. RushTo uses the time before "from" for its crouch.
    /// </summary>
    private static Clip Twirl(Node seat, float from) => new Clip(from + RISE_TIME)
        .Scale(seat, (from, 1), (from + 0.1f, 0.9f, 1.65f, 0.9f, Ease.OutQuad), (from + RISE_TIME, SWOLLEN, Ease.OutBack))
        .Turn(seat, (from, 0), (from + RISE_TIME, 0, 360, 0, Ease.OutCubic));

    private static Animator RushTo(Carrier twin, Carrier self)
    {
        var takeOff = Twirl(self.Seat, from: Carrier.CROUCH)
            .Scale(self.Seat, (0, 1), (Carrier.CROUCH, 1.25f, 0.65f, 1.25f, Ease.OutQuad), (Carrier.CROUCH + 0.06f, 1));
        // The roots are read whenever the move is evaluated, and Body shifts relative to its own
        // MoveRoot. The seat swells to 1.68, shrinks to 0.6 and is hidden at the last key, in time
        // for the burst.
        var rush = new Clip(RUSH_TIME)
            .Move(self.Body, phase => (twin.MoveRoot.Position - self.MoveRoot.Position) / 2 * Rush.Evaluate(phase))
            .Turn(self.Seat, (0, 0), (RUSH_TIME, 0, 270, 0, Ease.InCubic))
            .Scale(self.Seat, (0, SWOLLEN), (RUSH_TIME * 0.8f, SWOLLEN * 1.12f), (RUSH_TIME, 0.6f, Ease.InQuad))
            .Fade(self.Seat, (0, 1), (RUSH_TIME, 0, Ease.Step));
        return self.Body.As(new Animator()
            .State(EMPTY)
            .State(MAIN_ANIM, takeOff)
            .State(DISAPPEAR, rush)
            .Transition(MAIN_ANIM, DISAPPEAR, When.Triggered(DISAPPEAR)));
    }
}
