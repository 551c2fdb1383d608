namespace Paddock.Content.Locations.Sites;

/// <summary>Builds its content when its node first becomes active, so that a scene pays only for what it shows.</summary>
internal sealed class OnDemand(Template<Node> content) : Component
{
    /// <summary>An inactive node that fills itself when it is switched on.</summary>
    public static Node Hidden(string name, Template<Node> content) => new Node(name).With(new OnDemand(content)).Hidden();

    protected override void OnCreate() => content.Instantiate(Node);
}
