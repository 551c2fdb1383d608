namespace Paddock.Engine.Rendering;

/// <summary>A picture. It only describes itself; the host turns it into pixels at the size at which it is shown.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>The rim that keeps its size when the picture is stretched; none for an ordinary picture.</summary>
    public Edges Border { get; init; }

    public override string ToString() => name;
}
