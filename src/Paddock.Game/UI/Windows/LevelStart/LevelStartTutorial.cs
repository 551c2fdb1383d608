using Paddock.Game.UI.Characters;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.UI.Windows.LevelStart;

/// <summary>Shades the level-start window until the player has tried one of its switches.</summary>
public sealed class LevelStartTutorial : Component
{
    public const string START_TUTORIAL = "StartTutorial";
    public const string STOP_LOOP = "StopLoop";

    private Node _buttonRoot = null!;

    public required Animator Animator { get; init; }
    public required CharacterView Character { get; init; }

    /// <summary>The layer above the shade.</summary>
    public required Node ButtonParent { get; init; }

    public required Tooltip Tooltip { get; init; }
    public required Vector2 TooltipOffsetFromButton { get; init; }

    public async Task Play(Button button, Node buttonRoot)
    {
        Active = true;
        _buttonRoot = buttonRoot;
        var raised = new RaisedNode(buttonRoot, ButtonParent);
        Animator.SetTrigger(START_TUTORIAL);

        await button.NextClick();
        Animator.SetTrigger(STOP_LOOP);
        Character.SetTrigger(CharacterView.STOP_LOOP);
        raised.PutBack();

        // A press that began before the tip appeared has not closed it.
        Tooltip.Hide();
    }

    public void RunCharacterAnimationCallback() => Character.PlayState(CharacterView.POINT_UP);

    public void ShowTooltipAnimationCallback()
    {
        Tooltip.Node.Position = Tooltip.Node.Position with { Y = _buttonRoot.Position.Y + TooltipOffsetFromButton.Y };
        Tooltip.ShowAndHide(anyTouchClose: true).Forget();
    }
}
