namespace Paddock.Game.Frame.Signals;

/// <summary>The player asked for a building stage that the crowns do not cover.</summary>
public sealed record NotEnoughToBuildSignal(string BuildingId);
