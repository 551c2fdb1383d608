using Paddock.Content.Audio;
using Paddock.Game.UI.Windows;

namespace Paddock.Content.Kit;

/// <summary>The frame of a window: it dims and blocks the screen, and pops on the animator's "IsOpen".</summary>
/// <param name="Root">Where the window's component goes.</param>
/// <param name="Animator">For <see cref="WindowBase.Animator"/>.</param>
public sealed record Overlay(RectNode Root, Animator Animator)
{
    /// <summary>Pops <paramref name="body"/> over the dimmed screen.</summary>
    /// <param name="body">Everything that the window shows.</param>
    /// <param name="opening">Adds the window's own tracks and events to the opening clip.</param>
    /// <param name="openingTime">The length of that clip.</param>
    /// <param name="dimming">How much of the usual dimming the screen gets.</param>
    public static Overlay Of(IHasNode body, Action<Clip>? opening = null, float openingTime = Motion.IN_TIME, float dimming = 1)
    {
        var root = Ui.Layer("Window", Ui.Wash(Palette.Dim.Faded(dimming)).Ref(out var dim), body).With(new Blocker());
        var open = new Clip(openingTime).FadeIn(dim).PopIn(body, from: 0.7f).Sound(0, Sounds.WindowOpen);
        var close = new Clip(Motion.OUT_TIME).FadeOut(dim).PopOut(body, to: 0.8f).Sound(0, Sounds.WindowClose);
        opening?.Invoke(open);
        return new(root, root.Add(Motion.Switch(WindowBase.IS_OPEN, open, close)));
    }
}
