namespace Paddock.Game.Board.Layouts;

/// <summary>The locations in play order.</summary>
public sealed class LocationOrderConfig
{
    public List<LocationConfig> LocationConfigs { get; init; } = [];
}
