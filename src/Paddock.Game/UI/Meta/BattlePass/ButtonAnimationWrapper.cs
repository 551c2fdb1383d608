/*
 * Starts animator states by name to bring a button in or out, smoothly or fast. Nothing here can
 * be awaited, so a caller that must act when the animation ends has to time it itself.
 */
namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>A button that comes and goes through the states of an animator.</summary>
public sealed class ButtonAnimationWrapper : Component
{
    public const string SHOW = "Show";
    public const string HIDE = "Hide";
    public const string FAST_SHOW = "FastShow";
    public const string FAST_HIDE = "FastHide";

    public required Button Button { get; init; }

    public required Animator Animator { get; init; }

    public void SmoothShow() => Animator.Play(SHOW);

    public void SmoothHide() => Animator.Play(HIDE);

    public void FastShow() => Animator.Play(FAST_SHOW);

    public void FastHide() => Animator.Play(FAST_HIDE);
}
