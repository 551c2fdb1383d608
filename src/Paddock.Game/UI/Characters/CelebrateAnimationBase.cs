namespace Paddock.Game.UI.Characters;

/// <summary>A short show for a won level.</summary>
public abstract class CelebrateAnimationBase : Component
{
    public abstract Task Play();
}
