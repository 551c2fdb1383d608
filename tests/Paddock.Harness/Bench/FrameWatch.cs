using System.Diagnostics;

namespace Paddock.Harness.Bench;

/// <summary>Times the frames of a run, each with whatever is done to show it, and notes the step of the journey it came in.</summary>
internal sealed class FrameWatch : IDisposable
{
    private readonly TestRun _run;
    private readonly Action? _show;
    private readonly List<(double Milliseconds, string Step, int Frame)> _frames = [];
    private string _step = "";
    private int _frameOfStep;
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

    public IEnumerable<double> Milliseconds => _frames.Select(frame => frame.Milliseconds);

    public double Median => Percentile(50);

    /// <summary>The slowest frames, slowest first, each with its step and its place in it.</summary>
    public IEnumerable<(double Milliseconds, string Step)> Slowest(int count) =>
        _frames.OrderByDescending(frame => frame.Milliseconds).Take(count).Select(frame => (frame.Milliseconds, $"{frame.Step}, frame {frame.Frame}"));

    /// <summary>Counts the frames from now on as this step's.</summary>
    public void Begin(string step) => (_step, _frameOfStep) = (step, 0);

    /// <summary>The time within which this share of the frames came, as the frame at that rank.</summary>
    public double Percentile(int percent)
    {
        var ordered = Milliseconds.Order().ToList();
        return ordered[Math.Min(ordered.Count * percent / 100, ordered.Count - 1)];
    }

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
        _frameOfStep++;
        if (!_skipped && !Unless())
            _frames.Add((taken, _step, _frameOfStep));
    }
}
