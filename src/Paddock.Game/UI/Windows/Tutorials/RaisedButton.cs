namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>A button on loan to a tutorial: it shows above the dimming, exactly where it was, until it is put back.</summary>
public sealed class RaisedButton
{
    private readonly Button _button;
    private readonly ClickEvent _ownClick;
    private readonly Node _root;
    private readonly RectNode _gap;
    private readonly RectNode _perch;

    /// <param name="button">What the player is to press.</param>
    /// <param name="root">The button's node, or one above it that is to show with it.</param>
    /// <param name="layer">Lies above the dimming.</param>
    public RaisedButton(Button button, Node root, Node layer)
    {
        (_button, _ownClick, _root) = (button, button.OnClick, root);
        var (rect, home) = ((RectNode)root, (RectNode)root.Parent!);

        // The gap keeps the root's place among its siblings, in a layout too.
        _gap = home.AddChild(new RectNode("Gap") { Size = rect.Size, LocalScale = rect.LocalScale });
        _gap.SiblingIndex = root.SiblingIndex;

        // The perch shadows the old parent, so the root's own placement is never touched and still follows any animation.
        _perch = layer.AddChild(new RectNode("Perch") { Size = home.Size, Pivot = home.Pivot })
            .With(new ParentConstraint { Source = home })
            .With(new ScaleConstraint { Source = home });
        _perch.Position = home.ToWorld(Vector3.Zero);
        _perch.AddChild(root);
    }

    /// <summary>Waits for a press. From this call until <see cref="PutBack"/>, no press reaches the button's own listeners.</summary>
    public Task CatchPress()
    {
        _button.OnClick = new();
        return _button.NextClick();
    }

    public void PutBack()
    {
        _button.OnClick = _ownClick;
        _gap.Parent!.AddChild(_root).SiblingIndex = _gap.SiblingIndex;
        _gap.DestroyImmediately();
        _perch.DestroyImmediately();
    }

    /// <summary>Lets the button do its own job, once.</summary>
    public void ReplayPress() => _ownClick.Invoke();
}
