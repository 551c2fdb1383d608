namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>A <see cref="RaisedNode"/> whose button's press can be held back until the tutorial has left.</summary>
/// <param name="button">What the player is to press.</param>
/// <param name="root">The button's node, or one above it that is to show with it.</param>
/// <param name="layer">Lies above the dimming.</param>
public sealed class RaisedButton(Button button, Node root, Node layer)
{
    private readonly ClickEvent _ownClick = button.OnClick;
    private readonly RaisedNode _raised = new(root, layer);

    /// <summary>Waits for a press. From this call until <see cref="PutBack"/>, no press reaches the button's own listeners.</summary>
    public Task CatchPress()
    {
        button.OnClick = new();
        return button.NextClick();
    }

    public void PutBack()
    {
        button.OnClick = _ownClick;
        _raised.PutBack();
    }

    /// <summary>Lets the button do its own job, once.</summary>
    public void ReplayPress() => _ownClick.Invoke();
}
