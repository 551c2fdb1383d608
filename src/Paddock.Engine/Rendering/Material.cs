namespace Paddock.Engine.Rendering;

/// <summary>How a mesh's own colours are changed when it is drawn.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    /// <summary>Multiplies the vertex colours; an alpha below 1 lets what is behind show through.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Painted over the vertex colours, as strongly as its alpha says.</summary>
    public Color Overlay { get; init; } = Color.Clear;

    /// <summary>From 0 to 1: lights what faces the viewer and deepens the edges, so that figures in a crowd stand apart.</summary>
    public float Contour { get; init; }

    /// <summary>Ignores light and shadow.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Honours the alpha of the vertex colours.</summary>
    public bool IsTransparent { get; init; }

    public static Material Solid(Color color) => new() { Overlay = color.WithAlpha(1), Tint = Color.White.WithAlpha(color.A) };
}
