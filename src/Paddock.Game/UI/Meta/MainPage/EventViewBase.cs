namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>A button in the main page's column of events, which shakes now and then to be noticed.</summary>
public abstract class EventViewBase : Component
{
    private float _idleTime;

    public required Button Button { get; init; }
    public required Animator ViewAnimator { get; init; }

    /// <summary>Seconds between two shakes.</summary>
    public required float ShakeThreshold { get; init; }

    public required string ShakeTrigger { get; init; }

    /// <summary>The idle time to start with, so that the buttons do not shake together.</summary>
    public required FloatRange ShakeOffset { get; init; }

    public required Node Mark { get; init; }
    public required Timer Timer { get; init; }

    public void ResetIdle() => _idleTime = 0;

    protected virtual void OnClick() { }

    protected override void OnCreate()
    {
        Button.OnClick.AddListener(OnClick);
        _idleTime = ShakeOffset.PickRandomInRange();
    }

    protected override void Update()
    {
        _idleTime += Time.Delta;
        if (_idleTime <= ShakeThreshold)
            return;

        ViewAnimator.SetTrigger(ShakeTrigger);
        ResetIdle();
    }

    protected override void OnDestroy() => Button.OnClick.RemoveListener(OnClick);
}
