/*
 * Builds the loading screen as one layer on a canvas, driven by an animator with three states. It
 * begins in Shown, with the progress bar visible. The HIDE trigger leads to Gone, which fades and
 * enlarges the whole layer, and the DAMAGED trigger swaps the bar for a message. Nothing leads out
 * of Gone or Damaged, so after the message a HIDE no longer changes the picture.
 */
using Paddock.Content.Frame;
using Paddock.Content.Kit;
using Paddock.Game.UI.Covers;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Covers;

/// <summary>The first thing the player sees: the name over a farm, with three friends peeking over the fence.</summary>
public static class LoadingCover
{
    /// <summary>
    /// Used for both the Gone clip and HideTime, so that the screen's own timing agrees with the
    /// animation.
    /// </summary>
    private const float HIDE_TIME = 0.3f;
    /// <summary>
    /// Shared by the bar and the message, which takes the bar's place.
    /// </summary>
    private const float BAR_Y = 170;
    private const string DAMAGED = "Game files are damaged. Please reinstall.";

    private static readonly Sprite Farm = Svg.Load("LoadingFarm");
    private static readonly Sprite Fence = Svg.Load("LoadingFence");
    private static readonly Sprite Pig = Svg.Load("LoadingPig");
    private static readonly Sprite Cow = Svg.Load("LoadingCow");
    private static readonly Sprite Sheep = Svg.Load("LoadingSheep");

    public static LoadingScreen Create()
    {
        // The order matters: the fence comes after the animals so that it covers their lower
        // parts.
        var body = Ui.Layer(
            "Body",
            Ui.Picture(Farm),
            Ui.Plate(Tone.Wood, 920, 300, Ui.Text(Branding.TITLE, Lettering.Banner with { Size = 190 }, 800).At(0, 6))
                .At(0, 560)
                .Tilted(3)
                .Looping(sign => Motion.Bob(sign, height: 9, period: 2.8f)),
            Peeking(Pig, -330, -255, phase: 0).Tilted(8),
            Peeking(Sheep, 330, -245, phase: 0.66f).Tilted(-8),
            Peeking(Cow, 0, -185, phase: 0.33f),
            Ui.Picture(Fence).Docked(Anchor.Bottom),
            Ui.Bar(Tone.Yellow, 780, 76, out var fill).At(Anchor.Bottom, 0, BAR_Y).Ref(out var bar),
            Ui.Plate(Tone.Cream, 960, 140, Ui.Text(DAMAGED, Lettering.InkBody, 860).At(0, 2))
                .At(Anchor.Bottom, 0, BAR_Y)
                .Ref(out var damaged));

        // Serves two states: its first frame, with the bar showing and the message not yet popped
        // in, is the look of Shown, and the whole clip is Damaged.
        var broken = new Clip(Motion.IN_TIME).FadeOut(bar).PopIn(damaged, from: 0.6f);
        var animator = new Animator()
            .State("Shown", broken.FirstFrame())
            .State("Damaged", broken)
            .State("Gone", new Clip(HIDE_TIME)
                .Fade(body, (0, 1), (HIDE_TIME, 0))
                .Scale(body, (0, 1), (HIDE_TIME, 1.12f, Ease.InQuad)))
            .Transition("Shown", "Gone", When.Triggered(LoadingScreen.HIDE))
            .Transition("Shown", "Damaged", When.Triggered(LoadingScreen.DAMAGED));
        return Canvas.Create("Loading", Ui.LOADING_ORDER)
            .Holding(body)
            .With(new Blocker())
            .With(animator)
            .As(new LoadingScreen
            {
                Animator = animator,
                SmoothFill = fill.As(new SmoothFill { Fill = fill, FillSpeed = 2.2f }),
                HideTime = HIDE_TIME,
            });
    }

    /// <summary>
    /// The callers' phases are about a third apart with equal periods, so the animals never bob in
    /// step.
    /// </summary>
    private static Image Peeking(Sprite animal, float x, float y, float phase) =>
        Ui.Picture(animal).At(x, y).Looping(it => Motion.Bob(it, height: 16, period: 1.1f, phase));
}
