/*
 * Builds a plain loading screen: a solid colour over the canvas, a bar that fills smoothly, and a
 * fade of the whole canvas on the HIDE trigger.
 */
using Paddock.Game.UI.Covers;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Covers;

/// <summary>What the player sees from the launch until the first scene is ready.</summary>
public static class LoadingScreenTemplate
{
    private const int ORDER = 500;
    /// <summary>
    /// The fade and HideTime must last equally long, so both read this.
    /// </summary>
    private const float HIDE_TIME = 0.25f;

    /// <summary>
    /// The canvas is captured before As because the initializer attaches the animator to it.
    /// </summary>
    public static LoadingScreen Create() => Canvas.Create("Loading screen", ORDER)
        .With(new Blocker())
        .With(new Image { IsSolid = true, Color = 0x7CC94A })
        .Holding(new RectNode("Bar").Sized(700, 50).At(0, -600).As(new Image { IsSolid = true }).Ref(out var fill))
        .Ref(out var canvas)
        .As(new LoadingScreen
        {
            SmoothFill = fill.As(new SmoothFill { Fill = fill, FillSpeed = 3 }),
            HideTime = HIDE_TIME,
            Animator = canvas.As(new Animator()
                .State("Shown")
                .State("Hidden", new Clip(HIDE_TIME).Fade(canvas, (0, 1), (HIDE_TIME, 0)))
                .Transition("Shown", "Hidden", When.Triggered(LoadingScreen.HIDE))),
        });
}
