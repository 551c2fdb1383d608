using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using Paddock.Game.UI.Characters;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Content.UI.Windows.Tutorials;

/// <summary>
/// The makings of a <see cref="ButtonTutorialWindow"/>: the screen dims, the mascot springs up and speaks,
/// and a glow and the hand mark the raised button.
/// </summary>
public sealed record Coach(
    RectNode Root,
    Animator Animator,
    CharacterView Character,
    Node ButtonParent,
    IReadOnlyList<ParentConstraint> Markers,
    Pointer Hand)
{
    private const float BUBBLE_WIDTH = 590;
    private const float OPENING_TIME = 0.55f;

    /// <param name="title">What is being introduced.</param>
    /// <param name="text">What it is good for.</param>
    /// <param name="icon">Shines above the title.</param>
    /// <param name="floor">How far above the bottom of the screen the mascot stands.</param>
    public static Coach Saying(string title, string text, Sprite icon, float floor = 520)
    {
        var mascot = Mascot.Create().Scaled(0.88f).At(Anchor.Bottom, -315, floor);
        var bubble = Hints.Speech(
            BUBBLE_WIDTH,
            400,
            Ui.Text(title, Lettering.Banner with { Size = Lettering.Title.Size }, BUBBLE_WIDTH - 70).At(0, 72),
            Ui.Text(text, Lettering.InkBody, BUBBLE_WIDTH - 80, 180).At(0, -78));
        var prize = Ui.Group("Prize", Ui.Icon(icon, 230).Looping(it => Motion.Bob(it, 8))).At(BUBBLE_WIDTH / 2, 450);
        var rays = Ui.Sunburst(640, Palette.Gold).At(prize.LocalPosition);
        var speech = Ui.Group("Speech", rays, bubble.Pivoted(Anchor.BottomLeft), prize).At(Anchor.Bottom, -85, floor + 300);

        var glow = Ui.Group("Glow", Ui.Icon(Glints.Glow, 560).Tinted(Palette.Gold).Looping(it => Motion.Pulse(it, 0.15f)));
        var raised = Ui.Layer("Raised");

        // The hand comes from above, since most of what is taught lies along the bottom of the screen.
        var hand = Hints.Hand().At(10, 36).Tilted(135);
        var handHolder = Ui.Group("Hand", hand);
        var root = Ui.Layer("Tutorial", Ui.Wash(Palette.Dim).Ref(out var dim), mascot, speech, glow, raised, handHolder)
            .With(new Blocker());

        var open = new Clip(OPENING_TIME)
            .FadeIn(dim)
            .FadeIn(glow, 0.1f)
            .SlideIn(mascot, -420, 0)
            .PopIn(speech, 0.18f)
            .PopIn(prize, 0.3f)
            .Sound(0, Sounds.Cow)
            .Sound(0.2f, Sounds.Tip)
            .Event<ButtonTutorialWindow>(0.2f, window => window.ShowCowAnimationCallback())
            .Event(0.3f, hand.Show);

        var close = new Clip(Motion.OUT_TIME).FadeOut(dim).FadeOut(glow).FadeOut(handHolder).SlideOut(mascot, -420, 0).PopOut(speech);
        ParentConstraint[] markers = [glow.Add(new ParentConstraint()), handHolder.Add(new ParentConstraint())];
        return new(root, root.Add(Motion.Switch(WindowBase.IS_OPEN, open, close)), mascot, raised, markers, hand);
    }
}
