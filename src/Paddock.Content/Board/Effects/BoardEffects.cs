/*
 * Builds the nodes that play over an animal: two particle effects, each with a second emitter held
 * under the first, and an emoji bubble run by an animator. Each call makes new nodes, while the
 * emitters and sprites behind them are shared.
 */
using Paddock.Game.Board.Effects;

namespace Paddock.Content.Board.Effects;

/// <summary>The templates of what appears over an animal's head.</summary>
internal static class BoardEffects
{
    private const string HIDDEN = "Hidden";

    // Smaller than the smallest animal, so that it hides none and is taken for none.
    private const float BUBBLE_SIZE = 0.26f;

    public static AnimalEffect Stars() => Effect(BoardEmitters.Stars.Placed("Stars").Holding(BoardEmitters.Impact.Placed("Impact")), 0.8f);

    public static AnimalEffect Danger() =>
        Effect(BoardEmitters.Sweat.Placed("Danger").Holding(BoardEmitters.Alarm.Placed("Alarm").At(0, 0.25f, 0)), 1);

    public static EmojiBubble Bubble()
    {
        // The bottom pivot makes the bubble grow out of its tip. The scale 0.26 / 128 brings the
        // sprite's size down to board units.
        var icon = new RectNode("Icon").Sized(BoardSprites.SIZE).Scaled(BUBBLE_SIZE / BoardSprites.SIZE).Pivoted(Anchor.Bottom)
            .As(new Image());
        var show = new Clip(1.15f)
            .Scale(icon, (0, 0), (0.25f, 1, Ease.OutBack), (0.95f, 1), (1.15f, 0, Ease.InBack))
            .Spin(icon, (0, -18), (0.3f, 8), (0.6f, -6), (0.95f, 0));
        // No transition here leads into SHOW, so it has to be started from outside; it falls back
        // to HIDDEN by itself when its clip ends.
        var animator = new Animator()
            .State(HIDDEN, new Clip().Scale(icon, (0, 0)).Fade(icon, (0, 0)))
            .State(EmojiBubble.SHOW, show)
            .Transition(Animator.ANY_STATE, HIDDEN, When.Triggered(EmojiBubble.FORCE_HIDE), fade: 0.08f)
            .Transition(EmojiBubble.SHOW, HIDDEN, When.Finished);
        return new Node("Emoji").Holding(icon).With(animator)
            .As(new EmojiBubble { Animator = animator, Icon = icon, EmojiIcons = BoardSprites.Emojis });
    }

    private static AnimalEffect Effect(ParticleSystem particles, float seconds) =>
        particles.As(new AnimalEffect { ParticleSystem = particles, Duration = seconds });
}
