namespace Paddock.Game.UI.Widgets;

/// <summary>Pages side by side that follow a sideways drag and slide into place.</summary>
public class PageSwiper : PointerTarget
{
    private readonly CancellationSlot _sliding = new();
    private int _currentPageIndex = 2;
    private bool _blockingDrag;

    /// <summary>Raised as a slide to another page begins.</summary>
    public event Action<int>? OnPageChanged;

    /// <summary>Raised when a drag asked for a page that <see cref="CanOpen"/> refused.</summary>
    public event Action<int>? OnPageRefused;

    /// <summary>Holds the pages; page i shows when its x is -i times <see cref="SwipeWidth"/>.</summary>
    public required RectNode Content { get; init; }

    /// <summary>The part of the content's width that a drag must cover to turn the page.</summary>
    public float SwipeThreshold { get; init; } = 0.2f;

    public float SwipeWidth { get; init; } = Screen.WIDTH;
    public float SwipeSpeed { get; init; } = 5000;
    public int Pages { get; init; } = 6;
    public int CurrentPageIndex { get => _currentPageIndex; init => _currentPageIndex = value; }

    /// <summary>Asked before a drag turns the page. A page that it refuses stays shut, and the content springs back.</summary>
    public Func<int, bool> CanOpen { get; set; } = _ => true;

    /// <summary>Stops drags and <see cref="SwipeToPage"/>. Unlocking brings back a content that was left between two pages.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            if (!value)
                Slide(_currentPageIndex, blockDrag: false).Forget();
            field = value;
        }
    }

    private bool IgnoresDrag => _blockingDrag || IsLocked;
    private float ContentX { get => Content.LocalPosition.X; set => Content.LocalPosition = Content.LocalPosition with { X = value }; }

    public void Initialize() { }

    public Task SwipeToPage(int pageIndex, bool blockDrag) => IsLocked ? Task.CompletedTask : Slide(pageIndex, blockDrag);

    public override bool TakesDrag(Axis axis) => axis == Axis.Horizontal;

    public override void OnDrag(DragEvent drag)
    {
        if (IgnoresDrag)
            return;

        _sliding.Cancel();
        ContentX = Math.Clamp(ContentX + drag.Delta.X, -SwipeWidth * (Pages - 1), 0);
    }

    public override void OnEndDrag(DragEvent drag)
    {
        if (IgnoresDrag)
            return;

        float travel = (drag.Position.X - drag.PressPosition.X) / Content.Width;
        int step = MathF.Abs(travel) > SwipeThreshold ? -MathF.Sign(travel) : 0;
        int page = Math.Clamp(_currentPageIndex + step, 0, Pages - 1);
        if (page != _currentPageIndex && !CanOpen(page))
        {
            OnPageRefused?.Invoke(page);
            page = _currentPageIndex;
        }

        Slide(page, blockDrag: false).Forget();
    }

    public virtual void ChangePage(int pageIndex)
    {
        if (pageIndex == _currentPageIndex)
            return;

        _currentPageIndex = pageIndex;
        OnPageChanged?.Invoke(pageIndex);
    }

    protected override void OnCreate() => ContentX = -_currentPageIndex * SwipeWidth;

    private async Task Slide(int pageIndex, bool blockDrag)
    {
        var token = _sliding.Restart(Lifetime);
        ChangePage(pageIndex);
        _blockingDrag |= blockDrag;

        float target = -pageIndex * SwipeWidth;
        while (!token.IsCancellationRequested)
        {
            float x = ContentX.MoveTowards(target, SwipeSpeed * Time.Delta);
            ContentX = x;
            if (x == target)
            {
                _blockingDrag = false;
                return;
            }

            await Flow.NextFrame();
        }
    }
}
