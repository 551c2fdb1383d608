/*
 * Builds two separate state machines for an animal, one for its body and one for its eyes, so a
 * blink needs no state among the body's. The body rests in idle, runs while MOVING is true, and
 * plays one-shots that lead back to idle. Lively gives every type but the cart its fidgets and
 * shakes, timed like the blinks through Every and a PATIENCE value that each machine holds for
 * itself.
 */
using Paddock.Content.Audio;
using Paddock.Content.Board.Effects;
using Paddock.Game.Board.Model;
using Paddock.Game.Tools;
using static Paddock.Game.Board.Views.MovableMapObjectView;

namespace Paddock.Content.Board.Animals;

/// <summary>When an animal plays which of its motions.</summary>
internal static class AnimalAnimators
{
    private const string IDLE = "Idle";
    private const string RUN = "Run";
    private const string FIDGET = "Fidget";
    private const string SHAKE = "Shake";
    private const string BLINK = "Blink";
    private const string PATIENCE = "Patience";
    private const float FADE = 0.1f;

    private static readonly FloatRange SecondsBetweenFidgets = (1, 12);
    private static readonly FloatRange SecondsBetweenShakes = (20, 90);
    private static readonly FloatRange SecondsBetweenBlinks = (2, 5.5f);
    private static readonly FloatRange Tempo = (0.9f, 1.1f);
    /// <summary>
    /// Drawn anew at each call, unlike Tempo, which is drawn once per animator.
    /// </summary>
    private static readonly FloatRange Voice = (0.92f, 1.12f);

    public static Animator Body(AnimalClips clips, AnimalType type, ParticleSystem dust)
    {
        var animator = new Animator { StartsOutOfStep = true, Speed = Tempo.PickRandomInRange() };
        var run = clips.Run().Event(0, dust.Play).Event(BoardEmitters.STRIDE, dust.Play);
        var call = Sounds.CallOf(type);
        (type == AnimalType.Cart ? animator.State(IDLE) : Lively(animator, clips))
            .State(RUN, run, new Cue(() => call.Play(0.7f, Voice.PickRandomInRange())))
            .OneShot(COLLIDE, clips.Bump().Sound(0, Sounds.Bump), IDLE, fade: 0.03f)
            .OneShot(HIT_BY, clips.Flinch().Event(0.08f, () => call.Play(0.8f, pitch: 1.25f)), IDLE)
            .OneShot(REJECT, clips.Refuse().Sound(0, Sounds.Refuse), IDLE)
            .Transition(RUN, IDLE, When.False(MOVING), FADE);
        // SHAKE is left out because only Lively adds that state, along with its own way into RUN;
        // a cart has none.
        foreach (string standing in new[] { IDLE, COLLIDE, HIT_BY, REJECT })
            animator.Transition(standing, RUN, When.True(MOVING), FADE);
        return animator;
    }

    /// <summary>
    /// Idle has no clip and is there only to carry the blink's timer.
    /// </summary>
    public static Animator Eyes(AnimalClips clips) => new Animator().State(IDLE, null, Every(BLINK))
        .Float(PATIENCE, SecondsBetweenBlinks.PickRandomInRange())
        .OneShot(BLINK, clips.Blink(), IDLE, fade: 0);

    private static Animator Lively(Animator animator, AnimalClips clips)
    {
        Clip breathe = clips.Breathe();
        Clip[] fidgets = clips.Fidgets();
        var boredom = new IdleAnimatorBehaviour
        {
            TimeUntilBored = SecondsBetweenFidgets,
            BlendParameterName = FIDGET,
            NumberOfBoredAnimations = fidgets.Length,
        };
        // Breathing comes before each fidget, so two fidgets give breathe, first, breathe, second:
        // fidgets sit at odd places, and the array is twice NumberOfBoredAnimations long.
        return animator
            .BlendState(IDLE, FIDGET, [.. fidgets.SelectMany(fidget => new[] { breathe, fidget })], boredom, Every(SHAKE))
            .Float(PATIENCE, SecondsBetweenShakes.PickRandomInRange())
            .Transition(SHAKE, RUN, When.True(MOVING), FADE)
            .OneShot(SHAKE, clips.Shake(), IDLE, FADE);
    }

    /// <summary>
    /// The threshold is a parameter's name, not a number, so the animator must also declare
    /// PATIENCE as a float.
    /// </summary>
    private static RandomShakeBehaviour Every(string trigger) => new() { ShakeTrigger = trigger, ShakeThreshold = PATIENCE };
}
