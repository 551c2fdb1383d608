namespace Vexlo.Common.UCM;

/// <summary>A screen over the whole game and its windows. It opens by itself and animates out before it is destroyed.</summary>
public sealed class ModalLayer : Component
{
    public const string IS_OPEN = "IsOpen";

    /// <summary>Has the bool <see cref="IS_OPEN"/>.</summary>
    public required Animator Animator { get; init; }

    public required float HideTime { get; init; }

    public bool IsDismissed { get; private set; }

    public void Dismiss()
    {
        if (IsDismissed)
            return;

        IsDismissed = true;
        Animator.SetBool(IS_OPEN, false);
        Node.Destroy(HideTime);
    }

    protected override void OnCreate() => Animator.SetBool(IS_OPEN, true);
}
