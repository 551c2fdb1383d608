namespace Paddock.Game.UI.Widgets;

/// <summary>Which way the tutorial hand points while it taps.</summary>
public enum PointerDirection
{
    Down,
}
