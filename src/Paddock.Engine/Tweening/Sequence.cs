namespace Paddock.Engine.Tweening;

/// <summary>Tweens one after another. A step may loop, also for ever, and so may the whole.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _duration;
    private int _current;

    protected override float Duration => _duration;

    public Sequence Append(Tween step)
    {
        step.IsNested = true;
        _steps.Add((_duration, step));
        _duration += step.TotalDuration;
        return this;
    }

    protected override void Apply(float time)
    {
        if (_steps.Count == 0)
            return;

        if (Easing is not null && time < _duration && float.IsFinite(_duration))
            time = _duration * Easing(time / _duration);

        // Steps that a long frame jumped over still reach their end, or their start when time runs backward.
        for (; _current > 0 && time < _steps[_current].Start; _current--)
            _steps[_current].Step.Seek(0);
        for (; _current < _steps.Count - 1 && time >= _steps[_current + 1].Start; _current++)
            _steps[_current].Step.Seek(_steps[_current].Step.TotalDuration);

        var (start, step) = _steps[_current];
        step.Seek(time >= _duration ? step.TotalDuration : time - start);
    }
}
