using Paddock.Content.Audio;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.Kit;

/// <summary>The tip bubble and the tutorial hand.</summary>
public static class Hints
{
    private const float HAND_SIZE = 190;
    private const float SWIPE_REACH = 120;

    private static readonly Sprite Tail = Svg.Draw("Tail", 64, 44, $"""
        <path d='M6 0V8L32 39L58 8V0z' fill='{Tone.Cream.Bottom}'/>
        <path d='M6 8L32 39L58 8' fill='none' stroke='{Palette.Outline}' stroke-width='6' stroke-linejoin='round' stroke-linecap='round'/>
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

    /// <summary>A speech bubble for a speaker on its left.</summary>
    public static Image Speech(float width, float height, params IEnumerable<IHasNode> content) =>
        Ui.Panel(Plates.Flat(Tone.Cream, Plates.CORNER), width, height)
            .Holding(Ui.Picture(Tail).Pivoted(Anchor.Top).At(Anchor.BottomLeft, 11.5f, 84).Tilted(-90))
            .Holding(content);

    /// <summary>A gloved hand whose fingertip works at the node's position. Unseen until it is shown.</summary>
    public static Pointer Hand()
    {
        var body = Ui.Group(
            "Body",
            Ui.Icon(Glints.Ring, 170).Ref(out var ring),
            Ui.Panel(Plates.Rounded(), 44, 2 * SWIPE_REACH + 44).Tinted(Color.White.WithAlpha(0.55f)).Ref(out var trail),
            Ui.Icon(Icons.Hand, HAND_SIZE).Pivoted(new(0.4f, 0.94f)).Tilted(24).Ref(out var hand));

        var tap = new Clip(1, loop: true)
            .Move(hand, (0, 36, -56, 0), (0.35f, 0, Ease.InQuad), (0.55f, 0), (1, 36, -56, 0))
            .Scale(hand, (0.25f, 1.05f), (0.38f, 0.88f), (0.6f, 1), (1, 1.05f))
            .Scale(ring, (0.35f, 0.2f), (0.85f, 1, Ease.OutCubic))
            .Fade(ring, (0.34f, 0), (0.38f, 1), (0.85f, 0))
            .Fade(trail, (0, 0));

        Clip Swipe(float x, float y) => new Clip(1.8f, loop: true)
            .Move(hand, t => new Vector3(x, y, 0) * SWIPE_REACH * MathF.Sin(t * MathF.Tau))
            .Spin(trail, (0, 90 * x))
            .Fade(ring, (0, 0));

        var leave = new Clip(Motion.OUT_TIME).PopOut(body).Fade(ring, (0, 0)).Fade(trail, (0, 0));
        var animator = new Animator()
            .State("Hidden", leave.LastFrame())
            .State(Pointer.DOWN, tap)
            .State(Pointer.SWIPE_UP, Swipe(0, 1))
            .State(Pointer.SWIPE_RIGHT, Swipe(1, 0))
            .State("Leave", leave)
            .Transition("Hidden", "Hidden", When.Triggered(Pointer.END_LOOP))
            .Transition("Leave", "Hidden", When.Finished)
            .Transition(Animator.ANY_STATE, "Leave", When.Triggered(Pointer.END_LOOP), fade: 0.1f);
        return Ui.Group("Hand", body).With(animator).As(new Pointer { Animator = animator });
    }
}
