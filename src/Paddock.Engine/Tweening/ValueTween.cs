namespace Paddock.Engine.Tweening;

/// <param name="target">The node that the tween dies with.</param>
/// <param name="duration">Seconds of one loop.</param>
/// <param name="begin">Called when the tween first moves; gives the function that applies eased progress.</param>
internal sealed class ValueTween(Node target, float duration, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _apply;

    protected override float Duration => duration;

    protected override void Apply(float time) => (_apply ??= begin())((Easing ?? Ease.OutQuad)(duration > 0 ? time / duration : 1));
}
