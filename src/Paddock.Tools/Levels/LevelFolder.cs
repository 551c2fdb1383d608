using Paddock.Content.Board.Files;
using Paddock.Desktop.Hosting;
using Paddock.Game.Board.Layouts;

namespace Paddock.Tools.Levels;

/// <summary>The source files of the levels, which the game has built in the next time that it is compiled.</summary>
public sealed class LevelFolder(string path)
{
    private const string IN_REPOSITORY = "src/Paddock.Content/Board/Data";

    public LevelLibrary Library { get; } = LevelLibrary.InFolder(path);

    public string Recipes => Path.Combine(path, "Recipes");

    /// <summary>The one given, or else that of the repository around the working folder or the program.</summary>
    public static LevelFolder Locate(string? given)
    {
        var candidates = given is null
            ? new[] { Environment.CurrentDirectory, AppContext.BaseDirectory }.SelectMany(Upward)
                .Select(it => Path.Combine(it, IN_REPOSITORY))
            : [given];
        return new(candidates.FirstOrDefault(folder => File.Exists(Path.Combine(folder, LevelLibrary.ORDER_PATH)))
            ?? throw new HostException($"There is no {LevelLibrary.ORDER_PATH} in {given ?? IN_REPOSITORY}; name the folder with --dir."));
    }

    public CoreConfig Level(string name) => Library.FindLevel(name) ?? throw new HostException($"There is no level '{name}'.");

    public void Write(string file, string text)
    {
        string target = Path.Combine(path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, text);
    }

    private static IEnumerable<string> Upward(string? folder)
    {
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
            yield return folder;
    }
}
