using Vexlo.Common.Results;

namespace Vexlo.Common.IO;

/// <summary>Finds and writes files. What a search does not find is a failed result; wrong arguments are errors.</summary>
public static class Files
{
    private static string DataFolder => Runtime.Current.Platform.DataFolder;

    /// <summary>The first match anywhere below the location.</summary>
    public static IOperationResult<string> Find(string location, string pattern) =>
        Directory.EnumerateFiles(Search.Start(location, pattern), pattern, SearchOption.AllDirectories).FirstOrDefault() is { } file
            ? new OperationResult<string>(Paths.Normalize(file))
            : new OperationResult<string>(null, false, $"File [{pattern}] not found within at path [{location}]");

    /// <summary>Searches the location and then up to <paramref name="searchUpwardsLevel"/> directories above it.</summary>
    public static IOperationResult<string> Find(string location, string pattern, uint searchUpwardsLevel) =>
        Search.Upwards(location, pattern, searchUpwardsLevel, Find)
        ?? Search.Failure($"File [{pattern}] not found within at path [{location}] with upwards depth of [{searchUpwardsLevel}]");

    public static IOperationResult<string> FindInAssets(string fileName) => Find(DataFolder, fileName);

    public static IOperationResult<string> FindInPlugins(string fileName) => Find(Paths.Combine(DataFolder, "Plugins"), fileName);

    /// <summary>Replaces the file whole, so that a crash while writing leaves the old text. The directory must exist.</summary>
    public static void WriteAllText(string path, string text)
    {
        string file = Paths.Normalize(path);
        if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } directory && !Directory.Exists(directory))
            throw new DirectoryNotFoundException($"Directory [{directory}] doesn't exist");
        AtomicFile.Write(file, text);
    }

    /// <summary>Like <see cref="WriteAllText"/>, but creates the file's directory first.</summary>
    public static void ReplaceAllText(string path, string text)
    {
        string directory = Paths.GetDirectoryName(path) ?? throw new InvalidOperationException($"Path [{path}] has no directory");
        if (Paths.GetFileName(path).Length == 0)
            throw new ArgumentException($"File name is null or empty. Path: {path}");

        Directories.Create(directory);
        WriteAllText(path, text);
    }

    /// <summary>The file name may hold directories below the directory, but must not leave it.</summary>
    public static void ReplaceAllText(string directoryPath, string filename, string text)
    {
        string path = Paths.Combine(directoryPath, filename);
        string inside = Path.GetRelativePath(Path.GetFullPath(Paths.Normalize(directoryPath)), Path.GetFullPath(path));
        if (inside == ".." || inside.StartsWith($"..{Path.DirectorySeparatorChar}", StringComparison.Ordinal) || Path.IsPathRooted(inside))
            throw new ArgumentException($"File name [{filename}] leaves its directory [{directoryPath}]", nameof(filename));

        ReplaceAllText(path, text);
    }
}
