namespace Paddock.Content.Board.Scenery;

/// <summary>How the levels of one location look: the colours of their ground, their light, and what stands round the board.</summary>
public sealed record LevelTheme
{
    /// <summary>What level files call it.</summary>
    public required string Id { get; init; }

    /// <summary>The ground outside the road.</summary>
    public required Color Land { get; init; }

    /// <summary>The ground that the animals stand on.</summary>
    public required Color Field { get; init; }

    public required Color Road { get; init; }
    public Lighting Lighting { get; init; } = Lighting.Daylight;

    /// <summary>Builds what stands round a board, in world space. The ground is there already, at and just below y = 0.</summary>
    public required Func<BoardSite, Node> Surroundings { get; init; }
}
