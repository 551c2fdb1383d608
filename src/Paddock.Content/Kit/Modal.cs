using Vexlo.Common.UCM;

namespace Paddock.Content.Kit;

/// <summary>An <see cref="Overlay"/> on a canvas of its own above every other, for screens that belong to no scene.</summary>
public static class Modal
{
    public static ModalLayer Of(string name, IHasNode body, float dimming = 1)
    {
        var (root, animator) = Overlay.Of(body, dimming: dimming);
        return Canvas.Create(name, Ui.MODAL_ORDER).Holding(root).As(new ModalLayer { Animator = animator, HideTime = Motion.OUT_TIME });
    }
}
