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

    public static void WriteAllText(string path, string text) => File.WriteAllText(Paths.Normalize(path), text);

    /// <summary>Like <see cref="WriteAllText"/>, but creates the file's directory first.</summary>
    public static void ReplaceAllText(string path, string text)
    {
        string directory = Paths.GetDirectoryName(path) ?? throw new InvalidOperationException($"Path [{path}] has no directory");
        if (Paths.GetFileName(path).Length == 0)
            throw new ArgumentException($"File name is null or empty. Path: {path}");

        Directories.Create(directory);
        WriteAllText(path, text);
    }

    public static void ReplaceAllText(string directoryPath, string filename, string text) =>
        ReplaceAllText(Paths.Combine(directoryPath, filename), text);
}
