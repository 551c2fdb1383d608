namespace Paddock.Engine.UI;

/// <summary>A text set in a box: all that the host needs to rasterise it, and the key under which it keeps the result.</summary>
public readonly record struct TextBlock(string Text, TextStyle Style, Vector2 Box);
