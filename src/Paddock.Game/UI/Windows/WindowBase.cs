namespace Paddock.Game.UI.Windows;

/// <summary>A modal screen that lives for one cycle: it opens, waits for the player and closes. Its creator destroys it.</summary>
public abstract class WindowBase : Component
{
    public const string IS_OPEN = "IsOpen";

    /// <summary>Has the bool <see cref="IS_OPEN"/>.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Live only between <see cref="Open"/> and <see cref="Close"/>.</summary>
    public Button? CloseButton { get; init; }

    public float OpenTime { get; init; } = 0.25f;
    public float CloseTime { get; init; } = 0.2f;

    public abstract Task OpenAndClose();

    /// <summary>Runs the cycle, and then destroys the window for its creator.</summary>
    public async Task ShowAndDestroy()
    {
        await OpenAndClose();
        Node.Destroy();
    }

    public virtual Task Open()
    {
        Animator.SetBool(IS_OPEN, true);
        CloseButton?.OnClick.AddListener(HandleCloseClick);
        return Delay(OpenTime);
    }

    public virtual Task Close()
    {
        CloseButton?.OnClick.RemoveListener(HandleCloseClick);
        Animator.SetBool(IS_OPEN, false);
        return Delay(CloseTime);
    }

    protected virtual void HandleCloseClick() { }
}
