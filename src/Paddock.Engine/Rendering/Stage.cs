namespace Paddock.Engine.Rendering;

/// <summary>Sets the nodes below apart: only cameras on the same stage see them, and those see nothing else.</summary>
public sealed class Stage : Component;
