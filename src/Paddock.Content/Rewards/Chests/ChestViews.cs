/*
 * Builds a chest's view from a ChestModel and gives it the clips that ChestView's triggers play. A
 * chest stays hidden until START drops it in, then idles; ROTATE spins it and returns it to idle,
 * READY makes it strain, and OPEN bursts it from whatever state it is in. Clips are bound to the
 * nodes that Create assembles, so each view needs its own.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.Tools;
using Paddock.Game.UI.Meta.Chests;
using static Paddock.Game.UI.Meta.Chests.ChestView;

namespace Paddock.Content.Rewards.Chests;

/// <summary>The template of a chest in its window: it drops in, spins at each tap, strains and bursts open.</summary>
internal static class ChestViews
{
    private const string HIDDEN = "Hidden";
    private const string IDLE = "Idle";
    private const float SPIN_TIME = 0.42f;
    /// <summary>
    /// The moment in the opening at which lid, sparks, dust and the callback to the view all go
    /// off; move them together by changing this.
    /// </summary>
    private const float BURST = 0.55f;

    private static readonly Emitter Dust = new()
    {
        Sprite = Glints.Puff,
        Colors = [Color.White.WithAlpha(0.7f)],
        Burst = 14,
        Size = (0.22f, 0.36f),
        Radius = 0.55f,
        Speed = (1.2f, 2),
        Spread = (72, 86),
        Drag = 4,
        Lifetime = (0.35f, 0.55f),
        SizeOverLife = Curve.Line(1, 0.4f),
    };

    /// <summary>
    /// Values not set here come from Effects.Sparks, so a change there reaches the chest too.
    /// </summary>
    private static readonly Emitter Shine = Effects.Sparks with
    {
        Burst = 12,
        Rate = 14,
        Size = (0.1f, 0.22f),
        Volume = new(0.8f, 0, 0.4f),
        Speed = (0.5f, 1.6f),
        Spread = (0, 30),
        Drag = 1,
        Lifetime = (0.6f, 1),
    };

    public static ChestView Create(ChestModel model)
    {
        var chest = model.Assemble(out var lid);
        var dust = new Node("Dust").At(0, 0.1f, 0).As(new ParticleSystem(Dust));
        var shine = new Node("Shine").At(0, 0.7f, 0).As(new ParticleSystem(Shine));
        // The looping clips use whole sine waves, so they end where they begin. READY is entered
        // from IDLE, so a spin under way finishes before the straining starts. START has no fade,
        // since blending would mix the drop with the hidden pose.
        var animator = new Animator()
            .State(HIDDEN, new Clip().Fade(chest, (0, 0)))
            .State(IDLE, new Clip(2.4f, loop: true)
                .Scale(chest, phase => Vector3.One + new Vector3(-0.012f, 0.025f, -0.012f) * float.SinPi(4 * phase))
                .Turn(chest, phase => new(0, 5 * float.SinPi(2 * phase), 0)))
            .State(READY, new Clip(0.2f, loop: true).Turn(chest, phase => new(0, 0, 4 * float.SinPi(2 * phase))))
            .State(OPEN, Opening(chest, lid, model.HasLooseLid).Event(BURST, shine.Play).Event(BURST, dust.Play))
            .Transition(Animator.ANY_STATE, OPEN, When.Triggered(OPEN), fade: 0.2f)
            .OneShot(START, Drop(chest).Event(0.26f, dust.Play), then: IDLE, fade: 0)
            .OneShot(ROTATE, Spin(chest, lid), then: IDLE)
            .Transition(IDLE, READY, When.True(READY));
        var events = new AnimationCallbackHelper();
        // Facing holds the turn of 200 degrees apart from the chest, whose own rotation the clips
        // overwrite. Dust and shine hang beside it, so they neither spin nor squash with it.
        return new Node("Chest").Holding(new Node("Facing").Turned(0, 200, 0).Holding(chest), dust, shine).With(animator).With(events)
            .As(new ChestView
            {
                Animator = animator,
                AnimationCallbackHelper = events,
                RotationDuration = 0.25f,
                OpenChestDuration = 1.3f,
            });
    }

    /// <summary>
    /// Touches down at 0.26, the time at which Create plays the dust, then bounces to 0.14 and
    /// settles at 0.6. Change both times together.
    /// </summary>
    private static Clip Drop(Node chest) => new Clip(0.75f)
        .Move(chest, (0, 0, 2.4f, 0), (0.26f, 0, Ease.InQuad), (0.36f, 0), (0.48f, 0, 0.14f, 0, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .Scale(chest, (0, 0.7f, 1.1f, 0.7f), (0.25f, 0.88f, 1.2f, 0.88f), (0.33f, 1.25f, 0.68f, 1.25f), (0.48f, 0.95f, 1.08f, 0.95f),
            (0.75f, 1))
        .Sound(0.24f, Sounds.ChestLand);

    /// <summary>
    /// The full turn ends in the pose it began with, so idling takes over without a jerk. The
    /// squash at 0.48 follows the landing at SPIN_TIME.
    /// </summary>
    private static Clip Spin(Node chest, Node lid) => new Clip(SPIN_TIME + 0.16f)
        .Turn(chest, (0, 0), (SPIN_TIME, 0, 360, 0, Ease.OutQuad))
        .Move(chest, (0, 0), (SPIN_TIME / 2, 0, 0.36f, 0, Ease.OutQuad), (SPIN_TIME, 0, Ease.InQuad))
        .Scale(chest, (0, 1.15f, 0.8f, 1.15f), (0.14f, 0.94f, 1.12f, 0.94f), (SPIN_TIME, 1), (0.48f, 1.1f, 0.87f, 1.1f), (0.58f, 1))
        .Turn(lid, (0.15f, 0), (0.33f, -16, 0, 0), (0.45f, 0, Ease.InQuad))
        .Sound(0, Sounds.ChestTap);

    private static Clip Opening(Node chest, Node lid, bool isLidLoose)
    {
        // 1.25 seconds in all, just within the OpenChestDuration of 1.3 that Create gives the
        // view.
        const float DURATION = BURST + 0.7f;
        // The shaking swells with time until the burst, then stops: at 0.25 it is 12 * 0.25 *
        // sin(5.5π) = -3 degrees.
        var clip = new Clip(DURATION)
            .Turn(chest, phase => phase * DURATION is var time and < BURST ? new(0, 0, 12 * time * float.SinPi(time * 22)) : default)
            .Scale(chest, (0, 1), (BURST - 0.05f, 1.24f, 0.72f, 1.24f), (BURST + 0.1f, 0.9f, 1.25f, 0.9f, Ease.OutQuad),
                (DURATION, 1, Ease.OutElastic))
            .Sound(BURST - 0.05f, Sounds.ChestOpen)
            .Event<AnimationCallbackHelper>(BURST, helper => helper.AnimationActionEvent(CHEST_OPNENING_KEY));
        // A loose lid shrinks to nothing in flight, so it needs no landing. A hinged one turns
        // about its node's origin, which ChestModel puts on the back of the rim.
        return isLidLoose
            ? clip.Move(lid, (BURST, 0), (BURST + 0.4f, 0.5f, 1.3f, -0.3f, Ease.OutQuad))
                .Turn(lid, (BURST, 0), (BURST + 0.4f, -70, 0, -50, Ease.OutQuad))
                .Scale(lid, (BURST + 0.15f, 1), (BURST + 0.4f, 0))
            : clip.Turn(lid, (BURST, 0), (BURST + 0.25f, -105, 0, 0, Ease.OutBack));
    }
}
