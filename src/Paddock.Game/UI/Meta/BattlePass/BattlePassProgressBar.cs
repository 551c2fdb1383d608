using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>The way to the next step, with that step's number at its end.</summary>
public sealed class BattlePassProgressBar : Component
{
    public required SmoothFill ProgressBarFill { get; init; }

    public required BattlePassState BattlePassState { get; init; }

    /// <summary>Seconds for which the bar stays full while its number changes.</summary>
    public required float AnimationChangeTime { get; init; }

    /// <summary>A step that needs nothing is full.</summary>
    public static float Fraction(int points, int target) => target > 0 ? (float)points / target : 1;

    public void Initialize(int index, int currentValue, int maxValue)
    {
        BattlePassState.SetIndex(index);
        ProgressBarFill.SetProgress(Fraction(currentValue, maxValue));
    }

    /// <summary>Fills up, counts on, and starts again empty.</summary>
    public async Task FillToMax(int nextIndex, CancellationToken token)
    {
        await FillTo(1, token);
        token.ThrowIfCancellationRequested();
        BattlePassState.SmoothIndexChange(nextIndex);
        await Flow.Delay(AnimationChangeTime, token);
        ProgressBarFill.SetProgress(0);
    }

    public Task FillTo(float progress, CancellationToken token) => ProgressBarFill.FillTo(progress, token);
}
