/*
 * Ramps CurrentSpeed toward a target on each frame tick, but only between Start and Stop, until
 * Dispose ends the subscription.
 */
using R3;

namespace Paddock.Game.Board.Movement;

/// <summary>Brings an animal from a standstill up to its speed. There is no braking: animals stop dead.</summary>
public sealed class SpeedController : IDisposable
{
    private const float COMPARING_TOLLERANCE = 0.001f;

    private readonly float _acceleration;
    private readonly IDisposable _everyFrame;
    private float _targetSpeed;
    private bool _isMoving;

    public SpeedController(float currentSpeed, float targetSpeed, float acceleration)
    {
        (CurrentSpeed, _targetSpeed, _acceleration) = (currentSpeed, targetSpeed, acceleration);
        _everyFrame = Flow.EveryFrame.Subscribe(_ => Update());
    }

    /// <summary>World units a second.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// Drops any speed given to the constructor, so each run climbs from zero.
    /// </summary>
    public void Start() => (CurrentSpeed, _isMoving) = (0, true);

    public void Stop() => (CurrentSpeed, _isMoving) = (0, false);

    public void UpdateTargetSpeed(float speed) => _targetSpeed = speed;

    /// <summary>
    /// Leaves _isMoving alone: a moving animal starts climbing again on the next tick.
    /// </summary>
    public void Reset() => CurrentSpeed = 0;

    public void Dispose() => _everyFrame.Dispose();

    private void Update()
    {
        // With acceleration 10 and 0.02 s frames, speed gains 0.2 a frame and reaches a target of
        // 5 after 25 frames.
        if (_isMoving && MathF.Abs(CurrentSpeed - _targetSpeed) > COMPARING_TOLLERANCE)
            CurrentSpeed = CurrentSpeed.MoveTowards(_targetSpeed, Time.Delta * _acceleration);
    }
}
