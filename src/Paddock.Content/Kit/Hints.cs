using Paddock.Content.Audio;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.Kit;

/// <summary>The tip bubble and the tutorial hand.</summary>
public static class Hints
{
    private const float HAND_SIZE = 190;
    private const float SWIPE_REACH = 230;

    private static readonly Sprite Tail = Svg.Draw("Tail", 64, 44, $"""
        <path d='M6 0V8L32 39L58 8V0z' fill='{Tone.Cream.Bottom}'/>
        <path d='M6 8L32 39L58 8' fill='none' stroke='{Palette.Outline}' stroke-width='6' stroke-linejoin='round' stroke-linecap='round'/>
        """);

    // Points to the right, from the fingertip.
    private static readonly Sprite Arrow = Svg.Draw("Swipe arrow", 260, 130, $"""
        <path d='M24 47H176V12L250 65L176 118V83H24a18 18 0 0 1 0-36z' fill='{Palette.Gold}'
              stroke='{Palette.Outline}' stroke-width='7' stroke-linejoin='round'/>
        <path d='M30 58H186' stroke='#fff' stroke-width='7' stroke-linecap='round' opacity='.6'/>
        """);

    /// <summary>A bubble whose tail points down at the node's position.</summary>
    /// <param name="text">What it says until it is given another text.</param>
    /// <param name="width">Of the bubble.</param>
    /// <param name="height">Of the bubble, without the tail.</param>
    /// <param name="shift">Moves the bubble sideways over its tail, to keep it on the screen.</param>
    /// <param name="showTime">Seconds for which it stays.</param>
    public static Tooltip Tip(string text, float width, float height = 120, float shift = 0, float showTime = 2.5f)
    {
        var body = Ui.Group(
            "Body",
            Ui.Panel(Plates.Flat(Tone.Cream, Plates.CORNER), width, height).Pivoted(Anchor.Bottom).At(shift, 32).Holding(
                Ui.Text(text, Lettering.InkBody, width - 56, height - 32).Ref(out var label)),
            Ui.Picture(Tail).Pivoted(Anchor.Bottom).At(0, 0.5f));
        var animator = Motion.Switch(
            Tooltip.IS_SHOWING, new Clip(Motion.IN_TIME).PopIn(body).Sound(0, Sounds.Tip), new Clip(Motion.OUT_TIME).PopOut(body));
        return Ui.Group("Tip", body).With(animator).As(new Tooltip { Animator = animator, TooltipLabel = label, ShowTime = showTime });
    }

    /// <summary>The tail of a cream bubble, hanging from its position.</summary>
    public static Image TailBelow() => Ui.Picture(Tail).Pivoted(Anchor.Top);

    /// <summary>A speech bubble for a speaker on its left.</summary>
    public static Image Speech(float width, float height, params IEnumerable<IHasNode> content) =>
        Ui.Panel(Plates.Flat(Tone.Cream, Plates.CORNER), width, height)
            .Holding(TailBelow().At(Anchor.BottomLeft, 11.5f, 84).Tilted(-90))
            .Holding(content);

    /// <summary>A gloved hand whose fingertip works at the node's position. Unseen until it is shown.</summary>
    /// <param name="across">Which way its swipe along the screen's width goes: 1 is to the right, -1 to the left.</param>
    /// <param name="upright">Which way its other swipe goes: 1 is up, -1 down.</param>
    public static Pointer Hand(float across = 1, float upright = 1)
    {
        var body = Ui.Group(
            "Body",
            Ui.Icon(Glints.Ring, 170).Ref(out var ring),
            Ui.Picture(Arrow).Pivoted(Anchor.Left).Ref(out var trail),
            Ui.Icon(Icons.Hand, HAND_SIZE).Pivoted(new(0.4f, 0.94f)).Tilted(24).Ref(out var hand));

        var tap = new Clip(1, loop: true)
            .Move(hand, (0, 36, -56, 0), (0.35f, 0, Ease.InQuad), (0.55f, 0), (1, 36, -56, 0))
            .Scale(hand, (0.25f, 1.05f), (0.38f, 0.88f), (0.6f, 1), (1, 1.05f))
            .Scale(ring, (0.35f, 0.2f), (0.85f, 1, Ease.OutCubic))
            .Fade(ring, (0.34f, 0), (0.38f, 1), (0.85f, 0))
            .Fade(trail, (0, 0));


        // The hand lands, draws the arrow out behind it, and lifts off.
        Clip Swipe(Vector3 way) => new Clip(1.6f, loop: true)
            .Fade(hand, (0, 0), (0.2f, 1), (1.25f, 1), (1.5f, 0))
            .Scale(hand, (0, 1.25f), (0.3f, 0.92f), (1.15f, 0.92f), (1.5f, 1.1f))
            .Move(hand, (0.45f, 0), (1.05f, way.X * SWIPE_REACH, way.Y * SWIPE_REACH, 0))
            .Scale(ring, (0.25f, 0.2f), (0.65f, 0.9f, Ease.OutCubic))
            .Fade(ring, (0.24f, 0), (0.28f, 1), (0.65f, 0))
            .Spin(trail, (0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))))
            .Scale(trail, (0.45f, 0.2f), (0.9f, 1))
            .Fade(trail, (0.45f, 0), (0.55f, 1), (1.4f, 1), (1.6f, 0));
        var leave = new Clip(Motion.OUT_TIME).Fade(hand, (0, 0)).Fade(ring, (0, 0)).Fade(trail, (0, 0));
        var animator = new Animator()
            .State("Hidden", leave.LastFrame())
            .State(Pointer.DOWN, tap)
            .State(Pointer.SWIPE_UP, Swipe(new(0, upright, 0)))
            .State(Pointer.SWIPE_RIGHT, Swipe(new(across, 0, 0)))
            .State("Leave", leave)
            .Transition("Hidden", "Hidden", When.Triggered(Pointer.END_LOOP))
            .Transition("Leave", "Hidden", When.Finished)
            .Transition(Animator.ANY_STATE, "Leave", When.Triggered(Pointer.END_LOOP), fade: Motion.OUT_TIME);
        return Ui.Group("Hand", body).With(animator).As(new Pointer { Animator = animator });
    }
}
