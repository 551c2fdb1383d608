namespace Paddock.Game.Frame;

/// <summary>Tells where a scene's windows go.</summary>
public sealed class UIRoot : Component
{
    public required Node WindowsRoot { get; set; }

    /// <summary>Runs the window that a button has opened. While it runs, no button opens another, whichever it is.</summary>
    public ExclusiveFlow ButtonWindow { get; } = new();
}
