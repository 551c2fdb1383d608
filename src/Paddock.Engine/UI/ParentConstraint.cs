namespace Paddock.Engine.UI;

/// <summary>Keeps its node on another, wherever in the tree that is, for as long as it has a source.</summary>
public sealed class ParentConstraint : Component
{
    public Node? Source { get; set; }
    public Vector3 Offset { get; set; }

    protected override void LateUpdate()
    {
        if (Source is { IsDestroyed: false })
            (Node.Position, Node.Rotation) = (Source.ToWorld(Offset), Source.Rotation);
    }
}
