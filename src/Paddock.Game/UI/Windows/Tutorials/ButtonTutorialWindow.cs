using Paddock.Game.UI.Characters;

namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>What the tutorials share that dim the screen and leave one button to press.</summary>
public abstract class ButtonTutorialWindow : WindowBase
{
    public CharacterView? CharacterView { get; init; }
    public string CharacterStartState { get; init; } = CharacterView.IDLE;

    /// <summary>The layer above the dimming.</summary>
    public required Node ButtonParent { get; init; }

    /// <summary>Kept on the middle of the raised button: its glow and the hand.</summary>
    public IReadOnlyList<ParentConstraint> Markers { get; init; } = [];

    public float DestroyDelay { get; init; } = 0.1f;

    /// <summary>The button that the player is to press.</summary>
    public Button TargetButton { get; private set; } = null!;

    protected RaisedButton Raised { get; private set; } = null!;

    public void ShowCowAnimationCallback() => CharacterView?.PlayState(CharacterStartState);

    protected void Raise(Button targetButton, Node buttonRoot)
    {
        TargetButton = targetButton;
        Raised = new(targetButton, buttonRoot, ButtonParent);
        foreach (var marker in Markers)
            (marker.Source, marker.Offset) = (targetButton.Node, new(targetButton.Rect.LocalArea.Center, 0));
    }

    /// <summary>Opens, waits for the press, closes and puts the button back. The press is the caller's to replay.</summary>
    protected async Task TakePress()
    {
        var press = Raised.CatchPress();
        await Open();
        await press;
        CharacterView?.SetTrigger(CharacterView.STOP_LOOP);
        await Close();
        Raised.PutBack();
    }
}
