namespace Paddock.Game.Board.Kinds;

/// <summary>An invisible stretch of road that holds one animal at a time.</summary>
public sealed class TrafficLightConfig : MapObjectConfig;
