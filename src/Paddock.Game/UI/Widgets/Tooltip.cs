namespace Paddock.Game.UI.Widgets;

/// <summary>A text bubble that shows for a while.</summary>
public sealed class Tooltip : Component
{
    public const string IS_SHOWING = "IsShowing";

    private readonly CancellationSlot _showing = new();
    private bool _anyTouchClose = true;
    private long _shownInFrame;
    private int _shows;

    /// <summary>Has the bool <see cref="IS_SHOWING"/>.</summary>
    public required Animator Animator { get; init; }

    public required Label TooltipLabel { get; init; }
    public float ShowTime { get; init; } = 2.5f;

    public void Initialize(string tooltipText) => TooltipLabel.Text = tooltipText;

    public async Task ShowAndHide(bool anyTouchClose = true)
    {
        int show = ++_shows;
        (_anyTouchClose, _shownInFrame, Active) = (anyTouchClose, Time.Frame, true);
        Animator.SetBool(IS_SHOWING, true);
        await Flow.Wait(ShowTime, _showing.Restart(Lifetime));
        if (show == _shows && !IsDestroyed)
            Animator.SetBool(IS_SHOWING, false);
    }

    public void Hide() => _showing.Cancel();

    protected override void Update()
    {
        // A quick tap goes down and up within one frame, and must not close the tooltip that it has just opened.
        if (_anyTouchClose && Input.AnyDown && Time.Frame != _shownInFrame)
            Hide();
    }
}
