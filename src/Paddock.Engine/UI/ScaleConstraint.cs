namespace Paddock.Engine.UI;

/// <summary>Gives its node the scale that another has on the screen, for as long as it has a source.</summary>
public sealed class ScaleConstraint : Component
{
    public Node? Source { get; set; }

    protected override void LateUpdate()
    {
        if (Source is { IsDestroyed: false } && Node.Parent?.WorldScale is { X: > 0, Y: > 0, Z: > 0 } inherited)
            Node.LocalScale = Source.WorldScale / inherited;
    }
}
