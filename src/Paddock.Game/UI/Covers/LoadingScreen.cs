using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Covers;

/// <summary>Covers the screen, with a progress bar, from the launch until the first scene is ready.</summary>
public sealed class LoadingScreen : Component
{
    public const string HIDE = "Hide";
    public const string DAMAGED = "Damaged";

    private readonly CancellationSlot _filling = new();

    /// <summary>Has the triggers <see cref="HIDE"/> and <see cref="DAMAGED"/>.</summary>
    public required Animator Animator { get; init; }

    public required SmoothFill SmoothFill { get; init; }
    public required float HideTime { get; init; }

    /// <summary>True until <see cref="Complete"/> is called.</summary>
    public bool IsActive { get; private set; } = true;

    public void SetProgress(float progress)
    {
        _filling.Cancel();
        SmoothFill.SetProgress(progress);
    }

    /// <summary>Moves the bar toward a value; false when a later call took over first.</summary>
    public async Task<bool> UpdateProgress(float progress)
    {
        var token = _filling.Restart(Lifetime);
        await SmoothFill.FillTo(progress, token);
        return !token.IsCancellationRequested;
    }

    /// <summary>Fills the bar and leaves for good.</summary>
    public async Task Complete()
    {
        IsActive = false;
        var token = _filling.Restart(Lifetime);
        await SmoothFill.FillTo(1, token);
        Animator.SetTrigger(HIDE);
        await Flow.Wait(HideTime, token);
        Active = false;
    }

    /// <summary>Tells the player that the installed files are damaged. The screen stays: the game cannot go on without them.</summary>
    public void ShowDamaged()
    {
        _filling.Cancel();
        Animator.SetTrigger(DAMAGED);
    }

    protected override void OnCreate() => this.KeepAcrossScenes();
}
