namespace Paddock.Game.Tools;

/// <summary>
/// Now and then swaps one loop of an idle for a fidget. The state blends the idle at its even values and the fidgets at its odd ones.
/// Each animator needs an instance of its own.
/// </summary>
public sealed class IdleAnimatorBehaviour : StateBehaviour
{
    private const float LOOP_EDGE = 0.05f;

    private bool _isBored;
    private float _idleTime;
    private int _boredAnimation;
    private float _currentTimeUntilIdle = 1;

    public required FloatRange TimeUntilBored { get; init; }
    public required string BlendParameterName { get; init; }
    public required int NumberOfBoredAnimations { get; init; }

    /// <summary>The damping time of the blend parameter.</summary>
    public float DumpTime { get; init; } = 0.2f;

    public override void OnStateEnter(Animator animator) => ResetIdle();

    public override void OnStateUpdate(Animator animator)
    {
        float phase = animator.NormalizedTime % 1;
        if (_isBored)
        {
            if (phase > 1 - LOOP_EDGE)
                ResetIdle();
        }
        else if ((_idleTime += Time.Delta) > _currentTimeUntilIdle && phase < LOOP_EDGE)
        {
            _isBored = true;
            _boredAnimation = 2 * Rng.Range(0, NumberOfBoredAnimations) + 1;

            // Jumping to the idle next to the fidget keeps the blend from passing through the other fidgets.
            animator.SetFloat(BlendParameterName, _boredAnimation - 1);
        }

        animator.SetFloat(BlendParameterName, _boredAnimation, DumpTime);
    }

    public void ResetIdle()
    {
        _currentTimeUntilIdle = TimeUntilBored.PickRandomInRange();
        if (_isBored)
            _boredAnimation--;
        (_isBored, _idleTime) = (false, 0);
    }
}
