namespace Paddock.Content.Debugging.Previews;

/// <summary>A small scene in which one effect or component can be tried without the game round it.</summary>
/// <param name="Name">What the command line calls it.</param>
/// <param name="Summary">What it shows, in a line.</param>
/// <param name="Scene">Gets no services, so it hands its components what they need itself.</param>
/// <param name="Keys">The keys that its components answer to.</param>
public sealed record Preview(string Name, string Summary, Template<Node> Scene, params IReadOnlyList<PreviewKey> Keys)
{
    /// <summary>The scene with its keys written on the screen.</summary>
    public Node Create() => new Node(Name).Holding(Scene(), KeyLegend.Of(this));
}
