namespace Paddock.Game.Board.Scenery;

/// <summary>Tells where in the level scene a level's surroundings go.</summary>
public sealed class Level : Component
{
    public required Node EnvironmentRoot { get; init; }
}
