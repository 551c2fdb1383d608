namespace Paddock.Engine.Animation;

/// <summary>Code that runs while an animator is in a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateUpdate(Animator animator) { }
}
