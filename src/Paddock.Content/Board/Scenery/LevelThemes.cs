using Paddock.Content.Locations;

namespace Paddock.Content.Board.Scenery;

/// <summary>The looks of the four locations' levels.</summary>
public static class LevelThemes
{
    public static LevelTheme Meadow { get; } = new()
    {
        Id = "meadow",
        Location = Towns.All[0],
        Field = 0x9BDB5A,
        Road = 0xF2CF8E,
    };

    public static LevelTheme Orchard { get; } = new()
    {
        Id = "orchard",
        Location = Towns.All[1],
        Field = 0xA6D260,
        Road = 0xEBC695,
    };

    public static LevelTheme Lakeside { get; } = new()
    {
        Id = "lakeside",
        Location = Towns.All[2],
        Field = 0x7FD98C,
        Road = 0xF7E3AE,
    };

    // The field is swept clear of snow, or the white animals would vanish on it.
    public static LevelTheme Highland { get; } = new()
    {
        Id = "highland",
        Location = Towns.All[3],
        Field = 0x86D4A6,
        Road = 0xD8B8A0,
    };

    /// <summary>In the order of the locations.</summary>
    public static IReadOnlyList<LevelTheme> All { get; } = [Meadow, Orchard, Lakeside, Highland];

    public static LevelTheme? Find(string id) => All.FirstOrDefault(theme => theme.Id == id);
}
