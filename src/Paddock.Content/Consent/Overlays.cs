/*
 * Builds a canvas that blocks what lies beneath it and can be hidden by an animation, along with
 * the plain text and button that go on it.
 */
using Vexlo.Common.UCM;

namespace Paddock.Content.Consent;

/// <summary>The frame of the screens that lie over the whole game, the loading screen included.</summary>
public static class Overlays
{
    private const int ORDER = 1000;

    /// <summary>
    /// The animator is attached and captured first, because the Overlay's initializer needs it.
    /// Overlay.HIDE names the trigger in both places' shared terms.
    /// </summary>
    public static Overlay Create(string name, params IHasNode[] content) => Canvas.Create(name, ORDER)
        .With(new Blocker())
        .Holding(content)
        .As(new Animator().State("Shown").Trigger(Overlay.HIDE)).Ref(out var animator)
        .As(new Overlay { Animator = animator, HideTime = 0.2f });

    public static Label Text(string text, float y) =>
        new RectNode("Text").Sized(900, 150).At(0, y).As(new Label { Text = text, Style = new(60, Color.White) { Outline = 0x5A3420 } });

    public static Button Button(out Label label, float y, string text = "") =>
        new RectNode("Button").Sized(500, 150).At(0, y).Holding(Text(text, 0).Ref(out label)).As(new Button());
}
