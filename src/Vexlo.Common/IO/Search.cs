using Vexlo.Common.Results;

namespace Vexlo.Common.IO;

/// <summary>What the searches for files and for directories have in common.</summary>
internal static class Search
{
    /// <summary>Checks a search's arguments and answers the directory that it starts in.</summary>
    public static string Start(string location, string pattern)
    {
        if (string.IsNullOrWhiteSpace(location) || string.IsNullOrWhiteSpace(pattern))
            throw new ArgumentException($"Invalid arguments: location -> [{location}], pattern -> [{pattern}]");

        string start = Paths.Normalize(location);
        return Directory.Exists(start) ? start : throw new DirectoryNotFoundException($"Directory [{location}] doesn't exist");
    }

    /// <summary>The first success of a search in the location and then in each directory above it; none when all fail.</summary>
    public static IOperationResult<string>? Upwards(
        string location, string pattern, uint searchUpwardsLevel, Func<string, string, IOperationResult<string>> find)
    {
        var directory = new DirectoryInfo(Path.TrimEndingDirectorySeparator(Start(location, pattern)));
        if (searchUpwardsLevel == 0)
            throw new ArgumentOutOfRangeException(nameof(searchUpwardsLevel), "Search upwards level must be greater than zero");

        for (long level = 0; level <= searchUpwardsLevel && directory is not null; level++, directory = directory.Parent)
        {
            if (find(directory.FullName, pattern) is { IsSuccess: true } found)
                return found;
        }

        return null;
    }

    public static OperationResult<string> Failure(string message) => new("", false, message);
}
