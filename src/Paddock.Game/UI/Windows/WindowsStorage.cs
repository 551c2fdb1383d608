namespace Paddock.Game.UI.Windows;

/// <summary>Every window that the game can show. The first one that fits a request is taken.</summary>
public sealed record WindowsStorage(IReadOnlyList<WindowTemplate> Windows);
