/*
 * Builds the overlay for construction countdowns and hands it Bubble as a factory, so the overlay
 * can have bubbles made by calling it.
 */
using Paddock.Content.Kit;
using Paddock.Game.UI.Meta.Construction;

namespace Paddock.Content.UI.Meta.Construction;

/// <summary>The countdown bubbles over the building sites.</summary>
public static class BuildTimers
{
    public static ConstructionTimersOverlay Overlay() =>
        Ui.Layer("Build timers").Ref(out var root).As(new ConstructionTimersOverlay { Root = root, ConstructionTimerPrefab = Bubble });

    private static ConstructionTimerView Bubble()
    {
        var bubble = Ui.Panel(Plates.Flat(Tone.Cream, 38), 250, 76).At(44, 52).Looping(it => Motion.Bob(it, 5)).Holding(
            Hints.TailBelow().At(Anchor.Bottom, -44, 10).Scaled(0.7f),
            Ui.Text("", Lettering.InkSmall with { Wraps = false, Size = 40 }, 160).At(20, 2).Ref(out var text),
            Ui.Icon(Icons.Clock, 90).At(Anchor.Left, 6, 2)
                .Looping(clock => new Clip(1, loop: true).Spin(clock, (0, -8), (0.5f, 8), (1, -8))));
        // The group starts at scale 0, so a new bubble is invisible until something scales
        // TimerRoot up. The bobbing runs on the inner panel and leaves this node's scale alone.
        var root = Ui.Group("Build timer", bubble).At(Anchor.BottomLeft).Scaled(0);
        return root.As(new ConstructionTimerView { TimerRoot = root, TimerText = text });
    }
}
