namespace Paddock.Game.Frame.Signals;

/// <summary>One of the main page's two store-offer buttons was pressed.</summary>
public sealed record StoreEventClickSignal(int Index);
