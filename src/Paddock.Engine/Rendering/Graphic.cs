namespace Paddock.Engine.Rendering;

/// <summary>Something flat. Under a canvas it is part of the UI; anywhere else it is drawn in the world, after the meshes.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public abstract void Paint(IPainter painter, float opacity);
}
