/*
 * Mirrors its controller's pressed state in an animator flag, from binding until Unbind.
 */
using Paddock.Game.Board.Obstacles;

namespace Paddock.Game.Board.Views;

/// <summary>A floor button that sinks under whoever stands on it.</summary>
public sealed class ButtonView : MapObjectViewBaseGen<ButtonController>
{
    public const string PRESSED = "Pressed";

    public required Animator Animator { get; init; }

    public override void Constructor(ButtonController controller)
    {
        base.Constructor(controller);
        // OnPressed reports only changes, so the present state is copied first; null, before the
        // button's first check, shows as not pressed.
        ChangePressed(controller.Pressed ?? false);
        controller.OnPressed += ChangePressed;
    }

    protected override void Unbind()
    {
        Controller.OnPressed -= ChangePressed;
        base.Unbind();
    }

    private void ChangePressed(bool pressed) => Animator.SetBool(PRESSED, pressed);
}
