namespace Paddock.Game.Board.Movement;

/// <summary>A grid's roads do not tell an animal how to go on.</summary>
public sealed class RoadException(string problem, int x, int y) : Exception($"{problem} at X:{x} Y:{y}");
