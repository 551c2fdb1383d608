namespace Paddock.Engine.UI;

/// <summary>
/// Scrolls its content up and down by drag and wheel, with momentum and a springy end. Its own rectangle is the viewport.
/// The content hangs from the viewport's top, so its anchored y is the distance scrolled.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float WHEEL_SPEED = 900;
    private const float GLIDE_TIME = 0.22f;
    private const float SPRING_TIME = 0.07f;
    private const float OVERSCROLL_GRIP = 0.35f;

    private float _velocity;
    private float _lastOffset;
    private bool _isDragging;

    /// <summary>The normalised position after any movement: y is 1 at the top and 0 at the bottom.</summary>
    public event Action<Vector2>? OnValueChanged;

    /// <summary>The player took hold of it, by a drag or the wheel.</summary>
    public event Action? OnGrabbed;

    public required RectNode Content { get; init; }

    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }
    public float MaxOffset => Math.Max(Content.Height - Rect.Height, 0);
    public override bool TakesWheel => true;

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public override bool TakesDrag(Axis axis) => axis == Axis.Vertical;

    public void StopMovement() => _velocity = 0;

    public override void OnPress() => StopMovement();

    public override void OnBeginDrag(DragEvent drag)
    {
        _isDragging = true;
        OnGrabbed?.Invoke();
    }

    public override void OnDrag(DragEvent drag) => Offset += drag.Delta.Y * (Overscroll == 0 ? 1 : OVERSCROLL_GRIP);

    public override void OnEndDrag(DragEvent drag) => _isDragging = false;

    public override void OnWheel(float notches)
    {
        _velocity -= notches * WHEEL_SPEED;
        OnGrabbed?.Invoke();
    }

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        if (_isDragging)
        {
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / Time.Delta, 0.5f);
        }
        else
        {
            Offset += _velocity * Time.Delta;
            _velocity = MathF.Abs(_velocity) < 5 ? 0 : _velocity.Damp(0, Overscroll == 0 ? GLIDE_TIME : SPRING_TIME / 3, Time.Delta);
            Offset = Offset.Damp(Offset - Overscroll, SPRING_TIME, Time.Delta);
        }

        if (Offset == _lastOffset)
            return;

        _lastOffset = Offset;
        OnValueChanged?.Invoke(new(0, MaxOffset > 0 ? 1 - Offset / MaxOffset : 1));
    }
}
