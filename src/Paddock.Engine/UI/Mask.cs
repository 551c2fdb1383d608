namespace Paddock.Engine.UI;

/// <summary>Cuts off what reaches beyond its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;
