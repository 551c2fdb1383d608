/*
 * Takes each frame's time off the span given to RunTimer, and rewrites the label when the count of
 * whole seconds changes.
 */
using Paddock.Game.Tools;

namespace Paddock.Game.UI.Widgets;

/// <summary>A countdown label that runs on game time.</summary>
public sealed class Timer : Component
{
    private TimeSpan _leftTime;
    /// <summary>
    /// Null after RunTimer, so the first update writes the label even if the new count equals the
    /// old one.
    /// </summary>
    private long? _shownSeconds;
    private bool _isRunning;

    public required Label TimerText { get; init; }

    public void RunTimer(TimeSpan leftTime) => (_leftTime, _isRunning, _shownSeconds) = (leftTime, true, null);

    protected override void Update()
    {
        if (!_isRunning)
            return;

        _leftTime -= TimeSpan.FromSeconds(Time.Delta);
        long seconds = (long)_leftTime.TotalSeconds;
        // The cast drops the fraction: 1.2 seconds left count as 1 and keep it running, 0.9 count
        // as 0, which is still written once.
        _isRunning = seconds >= 1;
        if (seconds != _shownSeconds)
            (_shownSeconds, TimerText.Text) = (seconds, _leftTime.ToBeautifulString());
    }
}
