namespace Paddock.Game.Board.Layouts;

/// <summary>A location, known by the name of its scene.</summary>
public sealed record LocationConfig(string Scene);
