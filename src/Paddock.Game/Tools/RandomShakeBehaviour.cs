namespace Paddock.Game.Tools;

/// <summary>Sets a trigger whenever its state has lasted long enough. Each animator needs an instance of its own.</summary>
public sealed class RandomShakeBehaviour : StateBehaviour
{
    private float _idleTime;

    public required string ShakeTrigger { get; init; }

    /// <summary>The name of the float parameter that holds the seconds before a shake.</summary>
    public required string ShakeThreshold { get; init; }

    public override void OnStateEnter(Animator animator) => ResetIdle();

    public override void OnStateUpdate(Animator animator)
    {
        _idleTime += Time.Delta;
        if (_idleTime <= animator.GetFloat(ShakeThreshold))
            return;

        animator.SetTrigger(ShakeTrigger);
        ResetIdle();
    }

    public void ResetIdle() => _idleTime = 0;
}
