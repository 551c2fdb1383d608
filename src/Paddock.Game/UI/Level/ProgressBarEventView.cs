/*
 * Binds a fill image and a label to the progress of an event controller. Initialize may be called
 * again: the old subscription is dropped first, so only the latest controller drives the view.
 */
using Paddock.Game.Services.Events;
using R3;

namespace Paddock.Game.UI.Level;

/// <summary>Shows in a level how far a <see cref="ProgressBarEvent"/> has come.</summary>
public sealed class ProgressBarEventView : Component
{
    private ProgressBarEventController _controller = null!;
    private IDisposable? _subscription;

    public required Image Fill { get; init; }

    public required Label ProgressText { get; init; }

    public void Initialize(ProgressBarEventController progressBarEventController)
    {
        // Set before subscribing, because UpdateProgress reads the target from it.
        _controller = progressBarEventController;
        _subscription?.Dispose();
        _subscription = _controller.CurrentProgress.Subscribe(UpdateProgress);
    }

    public void UpdateProgress(int progress)
    {
        int target = _controller.Event.Target;
        // The cast keeps the fraction, so 2 of 5 fills 0.4. A target of 0 is divided as 1.
        Fill.FillAmount = (float)progress / Math.Max(target, 1);
        ProgressText.Text = $"WIN LEVELS {progress}/{target}";
    }

    protected override void OnDestroy() => _subscription?.Dispose();
}
