using Paddock.Game.Board.Layouts;

namespace Paddock.Content.Locations;

/// <summary>The scene of each location: its town with the town screen over it.</summary>
public static class LocationScenes
{
    public static IReadOnlyList<string> Names { get; } = ["Meadow", "Orchard", "Lakeside", "Highland"];

    public static LocationOrderConfig Order() => new() { LocationConfigs = [.. Names.Select(name => new LocationConfig(name))] };
}
