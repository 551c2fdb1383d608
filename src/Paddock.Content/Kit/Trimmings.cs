namespace Paddock.Content.Kit;

/// <summary>Small things that dress up a plate: a countdown, a sticker, a passing gleam.</summary>
public static class Trimmings
{
    private static readonly Tone Dusk = new(0x5B4468, 0x43304F, 0x43304F);

    private static readonly Sprite Streak = Svg.Draw("Streak", 160, 200, $"""
        <path d='M60 0h62L72 200H10zM134 0h20L104 200H84z' fill='#fff'/>
        """);

    private static readonly Sprite Burst = Svg.Draw("Burst", 160, 160, $"""
        <g transform='translate(80 80)'>
          <g stroke='{Palette.Outline}' stroke-width='11' stroke-linejoin='round'>{Points}</g>
          <g fill='{Tone.Red.Bottom}'>{Points}</g>
          <circle r='52' fill='{Tone.Red.Top}' stroke='{Palette.Cream}' stroke-width='4' stroke-dasharray='9 7'/>
        </g>
        """);

    private static string Points =>
        Svg.Each([0, 30, 60], angle => $"<rect x='-53' y='-53' width='106' height='106' rx='8' transform='rotate({angle})'/>");

    /// <summary>A dark pill for a small text.</summary>
    public static Image Pill(float width) => Ui.Panel(Plates.Flat(Dusk), width, 58);

    public static Timer Countdown(float width = 230) => Pill(width)
        .Holding(Ui.Text("", Lettering.Small, width - 80).At(20, 2).Ref(out var text), Ui.Icon(Icons.Clock, 70).At(Anchor.Left, 20, 2))
        .As(new Timer { TimerText = text });

    /// <summary>The title of a page.</summary>
    public static Image Signboard(string title) =>
        Ui.Plate(Tone.Yellow, 460, 160, Ui.Text(title, Lettering.Title, 380).At(0, 2), Shine(440, 10));

    /// <summary>A red starburst that throbs.</summary>
    public static Image Sticker(params IEnumerable<IHasNode> face) =>
        Ui.Picture(Burst).Holding(face).Tilted(10).Looping(it => Motion.Pulse(it, 0.07f));

    /// <summary>A gleam that crosses its parent now and then, out of step with any other.</summary>
    public static RectNode Shine(float width, Edges margin = default, float period = 3.5f)
    {
        var streak = Ui.Panel(Streak).Tinted(Color.White.WithAlpha(0.4f)).Stretched(new(width / 2 - 80, 0, width / 2 - 80, 0));
        float reach = width / 2 + 100;
        var sweep = new Clip(period, loop: true)
            .Move(streak, (0, -reach, 0, 0), (0.7f, reach, 0, 0))
            .Fade(streak, (0.05f, 0), (0.3f, 1), (0.4f, 1), (0.65f, 0));
        return Ui.Group("Shine", streak).Stretched(margin).With(new Mask())
            .With(new Animator { StartsOutOfStep = true }.State("Loop", sweep));
    }
}
