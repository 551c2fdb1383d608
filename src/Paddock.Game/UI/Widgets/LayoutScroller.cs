namespace Paddock.Game.UI.Widgets;

/// <summary>Scrolls a scroll view to a place by itself, until the player takes hold of it.</summary>
public sealed class LayoutScroller : Component
{
    private float _targetScrollPosition;

    /// <summary>The distance scrolled, in the content's units.</summary>
    public event Action<Vector2>? OnScrolled;

    /// <summary>Its rectangle is the viewport, and it knows the content.</summary>
    public required ScrollView ScrollRect { get; init; }

    /// <summary>Units a second, by the distance that remains.</summary>
    public Curve ScrollSpeed { get; init; } = new((0, 300), (300, 2000), (2000, 6000));

    /// <summary>Measures <see cref="OnScrolled"/> from the top instead of the bottom.</summary>
    public bool InvertScrollPosition { get; init; } = true;

    public bool IsScrolling { get; private set; }

    /// <summary>Where an item of the content lies; its y is the distance to scroll for the item's top to reach the view's.</summary>
    public static Vector2 PositionOf(RectNode item) => new(item.LocalPosition.X, MathF.Abs(item.LocalPosition.Y + item.Height / 2));

    public Task ScrollTo(float target, CancellationToken token = default) => ScrollTo(target, ScrollSpeed, token);

    /// <summary>Ends without an error on arrival, on a drag and on cancellation.</summary>
    public async Task ScrollTo(float target, Curve speedCurve, CancellationToken token = default)
    {
        _targetScrollPosition = Math.Clamp(target, 0, ScrollRect.MaxOffset);
        IsScrolling = true;
        ScrollRect.StopMovement();
        while (IsScrolling && !token.IsCancellationRequested)
        {
            // The content may have shrunk meanwhile, and the view springs back from beyond its end.
            float goal = Math.Min(_targetScrollPosition, ScrollRect.MaxOffset);
            float speed = speedCurve.Evaluate(MathF.Abs(goal - ScrollRect.Offset));
            ScrollRect.Offset = ScrollRect.Offset.MoveTowards(goal, speed * Time.Delta);
            if (ScrollRect.Offset == goal)
                IsScrolling = false;
            else
                await Flow.NextFrame(Lifetime);
        }
    }

    public void ScrollImmediateTo(float target) => ScrollRect.Offset = target;

    public void OnBeginDrag() => IsScrolling = false;

    protected override void OnCreate()
    {
        ScrollRect.OnValueChanged += HandleScroll;
        ScrollRect.OnGrabbed += OnBeginDrag;
    }

    protected override void OnDestroy()
    {
        ScrollRect.OnValueChanged -= HandleScroll;
        ScrollRect.OnGrabbed -= OnBeginDrag;
    }

    private void HandleScroll(Vector2 position)
    {
        var fraction = InvertScrollPosition ? position with { Y = 1 - position.Y } : position;
        OnScrolled?.Invoke(fraction * (ScrollRect.Content.Size - ScrollRect.Rect.Size));
    }
}
