namespace Paddock.Game.Frame;

/// <summary>Tells where a scene's windows go.</summary>
public sealed class UIRoot : Component
{
    public required Node WindowsRoot { get; set; }
}
