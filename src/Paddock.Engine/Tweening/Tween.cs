namespace Paddock.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself in this frame, reads its starting value when it first moves, and dies with its node.
/// </summary>
public abstract class Tween
{
    public const int FOREVER = int.MaxValue;

    private float _elapsed;
    private int _loops = 1;
    private int _loop;
    private LoopType _loopType;
    private Action? _onComplete;

    protected Tween(Node target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public Node Target { get; }
    public bool IsComplete { get; private set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled && !Target.IsDestroyed;

    internal bool IsKilled { get; private set; }

    /// <summary>Driven by a sequence instead of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == FOREVER ? float.PositiveInfinity : Duration * _loops;

    /// <summary>None until one is set: a value then eases out, and a sequence runs evenly.</summary>
    protected Easing? Easing { get; private set; }

    protected abstract float Duration { get; }

    public Tween SetEase(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween SetEase(Curve curve) => SetEase(curve.Evaluate);

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops, type);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end; an endless tween just stops.</summary>
    public void Complete()
    {
        if (_loops == FOREVER)
            Kill();
        else if (IsActive)
            Seek(TotalDuration);
    }

    /// <summary>Waits until the tween is complete or killed.</summary>
    public Task Finished(CancellationToken token = default) => Flow.While(() => IsActive, token);

    internal void Advance(float deltaTime) => Seek(_elapsed += deltaTime);

    internal void Seek(float time)
    {
        bool ended = time >= TotalDuration || Duration <= 0;
        int loop = ended ? _loops - 1 : (int)(time / Duration);
        float within = ended ? Duration : time % Duration;

        // A loop that a frame has left behind still reaches its end.
        if (loop > _loop)
            Apply(_loopType == LoopType.Yoyo && _loop % 2 == 1 ? 0 : Duration);
        _loop = loop;
        Apply(_loopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - within : within);

        bool wasComplete = IsComplete;
        IsComplete = ended;
        if (ended && !wasComplete)
            _onComplete?.Invoke();
    }

    /// <summary>Shows the moment <paramref name="time"/> seconds into one loop.</summary>
    protected abstract void Apply(float time);
}
