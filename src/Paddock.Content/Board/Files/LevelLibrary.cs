using System.Collections.Concurrent;
using Paddock.Game.Board.Layouts;

namespace Paddock.Content.Board.Files;

/// <summary>A set of level files, the grid files that they name, and their order. A file is read when it is first needed.</summary>
/// <param name="readFile">The text at a path within the set; none when there is no such file.</param>
public sealed class LevelLibrary(Func<string, string?> readFile)
{
    public const string ORDER_PATH = "order.json";

    // Many levels lie on one grid: each read grid is kept once for all of them, rather than once for every level that is played.
    private readonly ConcurrentDictionary<string, MapConfig> _grids = new(StringComparer.Ordinal);

    /// <summary>The game's own levels, which are built into the program from Board/Data.</summary>
    public static LevelLibrary Shipped { get; } = new(ReadResource);

    public OrderFile Order =>
        OrderFile.Parse(ORDER_PATH, readFile(ORDER_PATH) ?? throw new LevelFileException(ORDER_PATH, "$", "it is missing"));

    public static LevelLibrary InFolder(string folder) =>
        new(path => Path.Combine(folder, path) is var file && File.Exists(file) ? File.ReadAllText(file) : null);

    public static string LevelPath(string name) => $"Levels/{name}.json";

    public static string GridPath(string name) => $"Grids/{name}.json";

    /// <summary>Makes a level playable on a grid that need not be stored.</summary>
    public static CoreConfig Build(string name, LevelFile file, MapConfig grid) => new LevelReader(name, grid).Read(file);

    public LevelsOrderConfig MainLevels() => new() { Levels = Entries(Order.Main) };

    public LoopedLevelsConfig LoopedLevels() => new() { Levels = Entries(Order.Looped) };

    /// <summary>None when there is no such file; a faulty one raises a <see cref="LevelFileException"/>.</summary>
    public CoreConfig? FindLevel(string name)
    {
        if (FindFile(name) is not { } file)
            return null;

        var grid = SharedGrid(file.Grid) ?? throw new LevelFileException(LevelPath(name), "grid", $"unknown grid \"{file.Grid}\"");
        return Build(name, file, grid);
    }

    public LevelFile? FindFile(string name) => readFile(LevelPath(name)) is { } text ? LevelFile.Parse(LevelPath(name), text) : null;

    public MapConfig? FindGrid(string name) =>
        readFile(GridPath(name)) is { } text ? GridFile.Parse(GridPath(name), text).ToConfig(name) : null;

    private MapConfig? SharedGrid(string name)
    {
        if (_grids.TryGetValue(name, out var grid))
            return grid;

        return FindGrid(name) is { } found ? _grids.GetOrAdd(name, found) : null;
    }

    private static string? ReadResource(string path)
    {
        using var stream = typeof(LevelLibrary).Assembly.GetManifestResourceStream(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    private List<LevelInfo> Entries(IEnumerable<string> names) => [.. names.Select(name => new LevelInfo(() => FindLevel(name)))];
}
