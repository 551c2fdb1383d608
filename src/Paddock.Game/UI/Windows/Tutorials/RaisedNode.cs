namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>A part of the screen on loan to a tutorial: it shows above the dimming, exactly where it was, until it is put back.</summary>
public sealed class RaisedNode
{
    private readonly Node _root;
    private readonly RectNode _gap;
    private readonly RectNode _perch;

    /// <param name="root">What is to show.</param>
    /// <param name="layer">Lies above the dimming.</param>
    public RaisedNode(Node root, Node layer)
    {
        _root = root;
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

    public void PutBack()
    {
        _gap.Parent!.AddChild(_root).SiblingIndex = _gap.SiblingIndex;
        _gap.DestroyImmediately();
        _perch.DestroyImmediately();
    }
}
