/*
 * Turns step by step on the shared frame tick from construction until Dispose ends the
 * subscription. Rotate only stores a target; Update then moves Rotation toward it, and the setter
 * reports each step to listeners.
 */
using R3;

namespace Paddock.Game.Board.Movement;

/// <summary>Turns an animal toward a facing at a fixed number of degrees a second.</summary>
public sealed class RotationController : IDisposable
{
    private readonly float _rotationSpeed;
    private readonly IDisposable _everyFrame;
    private Quaternion _target;

    public RotationController(float rotationSpeed, Quaternion initialRotation)
    {
        (_rotationSpeed, Rotation) = (rotationSpeed, initialRotation);
        _everyFrame = Flow.EveryFrame.Subscribe(_ => Update());
    }

    public event Action<Quaternion>? OnRotationChange;

    public bool IsRotating { get; private set; }

    public Quaternion Rotation
    {
        get;
        set
        {
            field = value;
            OnRotationChange?.Invoke(value);
        }
    }

    public void Rotate(Quaternion target) => (_target, IsRotating) = (target, true);

    /// <summary>Jumps to a rotation and gives up any turn.</summary>
    public void SetRotation(Quaternion rotation) => (Rotation, IsRotating) = (rotation, false);

    public void Dispose() => _everyFrame.Dispose();

    private void Update()
    {
        if (!IsRotating)
            return;

        // The step scales with frame time: at 90 degrees a second, a 0.02 s frame turns 1.8
        // degrees. Listeners run inside this assignment, so they still see IsRotating as true on
        // the last step.
        Rotation = Rotation.RotateTowards(_target, Time.Delta * _rotationSpeed);
        IsRotating = Rotation != _target;
    }
}
