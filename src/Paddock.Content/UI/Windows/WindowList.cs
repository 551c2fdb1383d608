using Paddock.Game.UI.Windows;

namespace Paddock.Content.UI.Windows;

/// <summary>Every window's template.</summary>
public static class WindowList
{
    public static WindowsStorage All { get; } = new(
    [
    ]);
}
