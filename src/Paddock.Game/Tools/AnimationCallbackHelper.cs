namespace Paddock.Game.Tools;

/// <summary>Passes the keyed events of a clip on to whoever listens.</summary>
public sealed class AnimationCallbackHelper : Component
{
    public event Action<string>? OnAnimationKeyTriggered;

    public void AnimationActionEvent(string key) => OnAnimationKeyTriggered?.Invoke(key);
}
