namespace Vexlo.Common.Waiting;

/// <summary>A deadline on the wall clock: it keeps running while no frames do. One too far off for the clock never comes.</summary>
public sealed class DeadlineTimer
{
    private readonly TimeProvider _clock = Time.WallClock;
    private TimeSpan _duration;
    private DateTimeOffset _threshold;

    public DeadlineTimer(TimeSpan duration) => Initialize(duration);

    public bool IsWorking => _clock.GetUtcNow() < _threshold;
    public bool IsElapsed => !IsWorking;

    public void Initialize(TimeSpan duration) => (_duration, _threshold) = (duration, After(_clock.GetUtcNow(), duration));

    /// <summary>Starts a deadline of the same length from now.</summary>
    public void Reset() => Initialize(_duration);

    private static DateTimeOffset After(DateTimeOffset now, TimeSpan duration) =>
        duration > DateTimeOffset.MaxValue - now ? DateTimeOffset.MaxValue
        : duration < DateTimeOffset.MinValue - now ? DateTimeOffset.MinValue
        : now + duration;
}
