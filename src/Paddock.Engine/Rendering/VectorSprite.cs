namespace Paddock.Engine.Rendering;

/// <summary>A picture drawn from an SVG document, which is scaled to fill it.</summary>
public sealed class VectorSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg => svg;
}
