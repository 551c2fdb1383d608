using System.Diagnostics;

namespace Paddock.Harness.Bench;

/// <summary>Times the frames of a run, each with whatever is done to show it.</summary>
internal sealed class FrameWatch : IDisposable
{
    private readonly TestRun _run;
    private readonly Action? _show;
    private long _start;
    private bool _skipped;

    public FrameWatch(TestRun run, Action? show = null)
    {
        (_run, _show) = (run, show);
        run.BeforeFrame += Start;
        run.AfterFrame += Stop;
    }

    /// <summary>Frames at whose start or end this holds are not counted.</summary>
    public Func<bool> Unless { get; init; } = () => false;

    public List<double> Milliseconds { get; } = [];

    public double Median => Milliseconds.Order().ElementAt(Milliseconds.Count / 2);

    public void Dispose()
    {
        _run.BeforeFrame -= Start;
        _run.AfterFrame -= Stop;
    }

    private void Start() => (_skipped, _start) = (Unless(), Stopwatch.GetTimestamp());

    private void Stop()
    {
        _show?.Invoke();
        double taken = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        if (!_skipped && !Unless())
            Milliseconds.Add(taken);
    }
}
