using Paddock.Content.Locations;

namespace Paddock.Content.Board.Scenery;

/// <summary>How the levels of one location look: the colours of their field and road, in the location's climate and outskirts.</summary>
public sealed record LevelTheme
{
    /// <summary>What level files call it.</summary>
    public required string Id { get; init; }

    public required Location Location { get; init; }

    /// <summary>The ground that the animals stand on.</summary>
    public required Color Field { get; init; }

    public required Color Road { get; init; }

    /// <summary>The ground outside the road, on average.</summary>
    public Color Land => Location.Climate.Ground.At(0.5f);

    /// <summary>The sun stands higher than in the town, so that animals do not shade their neighbours.</summary>
    public Lighting Lighting => Location.Climate.Lighting with { ToSun = Lighting.Daylight.ToSun };
}
