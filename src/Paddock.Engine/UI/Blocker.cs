namespace Paddock.Engine.UI;

/// <summary>Keeps the pointer from whatever lies behind its rectangle.</summary>
public sealed class Blocker : PointerTarget;
