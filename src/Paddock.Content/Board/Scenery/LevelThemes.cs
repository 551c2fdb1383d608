namespace Paddock.Content.Board.Scenery;

/// <summary>The looks of the four locations' levels.</summary>
public static class LevelThemes
{
    public static LevelTheme Meadow { get; } = new()
    {
        Id = "meadow",
        Land = 0x7CC94A,
        Field = 0x9BDB5A,
        Road = 0xF2CF8E,
        Surroundings = site => Wildflowers.Around(site, 0xFF9CC0),
    };

    public static LevelTheme Orchard { get; } = new()
    {
        Id = "orchard",
        Land = 0xA9BE45,
        Field = 0xBFD65E,
        Road = 0xEDB982,
        Surroundings = site => Wildflowers.Around(site, 0xFF8A3D),
    };

    public static LevelTheme Lakeside { get; } = new()
    {
        Id = "lakeside",
        Land = 0x55C27A,
        Field = 0x7FD98C,
        Road = 0xF7E3AE,
        Surroundings = site => Wildflowers.Around(site, 0x9CB8FF),
    };

    // The field is swept clear of snow, or the white animals would vanish on it.
    public static LevelTheme Highland { get; } = new()
    {
        Id = "highland",
        Land = 0xE6F1FA,
        Field = 0x84C7A4,
        Road = 0xC9B7A6,
        Surroundings = site => Wildflowers.Around(site, 0xB48CF0),
    };

    /// <summary>In the order of the locations.</summary>
    public static IReadOnlyList<LevelTheme> All { get; } = [Meadow, Orchard, Lakeside, Highland];

    public static LevelTheme? Find(string id) => All.FirstOrDefault(theme => theme.Id == id);
}
