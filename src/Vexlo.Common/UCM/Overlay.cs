namespace Vexlo.Common.UCM;

/// <summary>A screen that lies over the whole game, outside its windows, and animates out before it is destroyed.</summary>
public sealed class Overlay : Component
{
    public const string HIDE = "Hide";

    /// <summary>It opens by itself and closes on the trigger <see cref="HIDE"/>.</summary>
    public required Animator Animator { get; init; }

    public required float HideTime { get; init; }

    public bool IsDismissed { get; private set; }

    public void Dismiss()
    {
        if (IsDismissed)
            return;

        IsDismissed = true;
        Animator.SetTrigger(HIDE);
        Node.Destroy(HideTime);
    }
}
