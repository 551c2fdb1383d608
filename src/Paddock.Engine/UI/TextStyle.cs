namespace Paddock.Engine.UI;

/// <summary>The look of a text.</summary>
/// <param name="Size">The height of the type in canvas units, before it shrinks to fit.</param>
/// <param name="Fill">The colour of the letters.</param>
public sealed record TextStyle(float Size, Color Fill)
{
    /// <summary>A second colour that the letters fade to at their feet.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>A thick line round the letters that also drops a little below them.</summary>
    public Color? Outline { get; init; }

    /// <summary>Where the lines sit in the box.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines at spaces when they grow too long, besides at line feeds.</summary>
    public bool Wraps { get; init; }
}
