namespace Paddock.Game.UI.Widgets;

/// <summary>Turns a camera's root with a sideways drag over its rectangle, and sways it when left alone. Angles are in degrees.</summary>
public class CameraUIRotator : PointerTarget
{
    private Quaternion _defaultRotation = Quaternion.Identity;
    private float _currentAngleOffset;
    private float _lastDragTime;
    private bool _isRightRotation;

    public required Node CameraRoot { get; init; }

    /// <summary>Degrees for each unit dragged.</summary>
    public float Sensativity { get; init; } = 1;

    public float MaxAngleOffset { get; init; } = 15;

    /// <summary>Seconds without a drag before the sway starts.</summary>
    public float SelfRotationDelay { get; init; } = 2;

    public float SelfRotationSpeed { get; init; } = 0.01f;

    public override bool TakesDrag(Axis axis) => axis == Axis.Horizontal;

    public override void OnDrag(DragEvent drag)
    {
        _lastDragTime = Time.Now;
        SetRotation(_currentAngleOffset + drag.Delta.X * Sensativity);
    }

    protected override void OnStart() => (_defaultRotation, _lastDragTime) = (CameraRoot.Rotation, Time.Now);

    protected override void Update()
    {
        if (Time.Now - _lastDragTime <= SelfRotationDelay)
            return;

        float angle = _currentAngleOffset + (_isRightRotation ? 1 : -1) * SelfRotationSpeed * Time.Delta;
        SetRotation(angle);
        if (MathF.Abs(angle) > MaxAngleOffset)
            _isRightRotation = angle < 0;
    }

    private void SetRotation(float angle)
    {
        _currentAngleOffset = Math.Clamp(angle, -MaxAngleOffset, MaxAngleOffset);
        CameraRoot.Rotation = Rotations.AboutY(_currentAngleOffset) * _defaultRotation;
    }
}
