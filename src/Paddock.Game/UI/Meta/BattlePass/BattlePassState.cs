using System.Globalization;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>The number of the next step, which changes in the middle of an animation.</summary>
public sealed class BattlePassState : Component
{
    public const string INDEX_CHANGE = "IndexChange";

    private int _nextIndex;

    public required Label IndexLabel { get; init; }

    public required Animator Animator { get; init; }

    public void SetIndex(int index) => UpdateIndex(_nextIndex = index);

    public void UpdateIndex(int index) => IndexLabel.Text = index.ToString(CultureInfo.InvariantCulture);

    public void SmoothIndexChange(int nextIndex)
    {
        _nextIndex = nextIndex;
        Animator.Play(INDEX_CHANGE);
    }

    /// <summary>Called by the <see cref="INDEX_CHANGE"/> animation.</summary>
    public void OnAnimationChangeIndex() => UpdateIndex(_nextIndex);
}
