namespace Paddock.Game.UI.Meta.Construction;

/// <summary>A dot on a building's card: lit for a finished stage, blinking for the one that is going up.</summary>
public sealed class ProgressionItem : Component
{
    private Tween? _fade;

    public required Image Icon { get; init; }
    public float FadeTime { get; init; } = 1;

    public void SetEnabled(bool smooth)
    {
        _fade?.Kill();
        if (smooth)
            _fade = Icon.TweenAlpha(1, FadeTime);
        else
            Icon.Alpha = 1;
    }

    public void SetDisabled()
    {
        _fade?.Kill();
        Icon.Alpha = 0;
    }

    public void StartBlinking()
    {
        _fade?.Kill();
        _fade = new Sequence(Node).Append(Icon.TweenAlpha(1, FadeTime)).Append(Icon.TweenAlpha(0, FadeTime)).SetLoops(Tween.FOREVER);
    }
}
