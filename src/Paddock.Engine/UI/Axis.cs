namespace Paddock.Engine.UI;

/// <summary>Numbered like the components of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
