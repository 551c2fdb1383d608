namespace Paddock.Game.Tools;

/// <summary>A list of places to put things under.</summary>
public sealed class RootsHolder
{
    public List<Node> Roots { get; set; } = [];
}
