namespace Paddock.Game.Frame.Signals;

/// <summary>Another page of the town screen was chosen.</summary>
public sealed record MetaChangePageSignal(int PageIndex);
