using Vexlo.Common.Results;

namespace Vexlo.Common.IO;

/// <summary>Finds, copies, creates and deletes directories.</summary>
public static class Directories
{
    /// <summary>Answers the directory that holds the first match anywhere below the location.</summary>
    public static IOperationResult<string> Find(string location, string pattern)
    {
        string start = Search.Start(location, pattern);
        try
        {
            return Directory.EnumerateDirectories(start, pattern, SearchOption.AllDirectories).FirstOrDefault() is { } match
                ? new OperationResult<string>(Paths.GetDirectoryName(match))
                : Search.Failure($"Directory not found at [{location}]");
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or PathTooLongException)
        {
            return Search.Failure(exception.GetType().Name);
        }
    }

    /// <summary>Searches the location and then up to <paramref name="searchUpwardsLevel"/> directories above it.</summary>
    public static IOperationResult<string> Find(string location, string pattern, uint searchUpwardsLevel) =>
        Search.Upwards(location, pattern, searchUpwardsLevel, Find)
        ?? Search.Failure($"Directory not found at [{location}] and within [{searchUpwardsLevel}] steps upwards");

    /// <summary>
    /// Copies a whole tree. A target that exists must be empty, so nothing is ever lost. A link to a directory is copied as a
    /// link, since going through one could lead back into the tree.
    /// </summary>
    public static void Copy(string source, string target)
    {
        var from = new DirectoryInfo(Paths.Normalize(source));
        var (files, directories) = (from.GetFiles(), from.GetDirectories());
        Delete(target, recursive: false);
        Create(target);
        foreach (var file in files)
            file.CopyTo(Paths.Combine(target, file.Name), overwrite: true);
        foreach (var directory in directories)
        {
            string copy = Paths.Combine(target, directory.Name);
            if (directory.LinkTarget is { } link)
                Directory.CreateSymbolicLink(copy, link);
            else
                Copy(directory.FullName, copy);
        }
    }

    public static void Delete(string path, bool recursive)
    {
        var directory = new DirectoryInfo(Paths.Normalize(path));
        if (directory.Exists)
            directory.Delete(recursive);
    }

    public static void Create(string path) => Directory.CreateDirectory(Paths.Normalize(path));
}
