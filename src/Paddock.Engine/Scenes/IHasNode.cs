namespace Paddock.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that templates can nest and place either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
