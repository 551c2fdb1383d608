namespace Paddock.Game.UI.Widgets;

/// <summary>An image fill that moves toward its target at an even speed.</summary>
public sealed class SmoothFill : Component
{
    public required Image Fill { get; init; }

    /// <summary>Whole fills a second.</summary>
    public float FillSpeed { get; init; } = 1;

    public void SetProgress(float progress) => Fill.FillAmount = progress;

    /// <summary>A cancellation leaves the fill where it is and raises nothing.</summary>
    public async Task FillTo(float targetProgress, CancellationToken token = default)
    {
        // The image holds no more than this, so a target beyond it would never be reached.
        float target = Math.Clamp(targetProgress, 0, 1);
        while (!token.IsCancellationRequested)
        {
            Fill.FillAmount = Fill.FillAmount.MoveTowards(target, FillSpeed * Time.Delta);
            if (Fill.FillAmount == target)
                return;
            await Flow.NextFrame(Lifetime);
        }
    }
}
