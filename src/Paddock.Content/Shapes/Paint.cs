namespace Paddock.Content.Shapes;

/// <summary>The colour of one shape, from its lowest point to its highest. A colour or <c>0xRRGGBB</c> converts to a plain one.</summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(int rgb) => new(rgb, rgb);

    /// <summary>A colour that deepens toward the bottom, which gives a plain shape weight.</summary>
    public static Paint Shaded(Color color, float depth = 0.3f) => new(color.Darker(depth), color);

    public Color At(float height) => Bottom.Mix(Top, height);
}
