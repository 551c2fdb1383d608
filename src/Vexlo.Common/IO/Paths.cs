namespace Vexlo.Common.IO;

/// <summary>Paths with forward slashes and no blanks round them.</summary>
public static class Paths
{
    public static string Normalize(string path) => path.Replace('\\', '/').Trim();

    public static string Combine(string first, string second) => Combine([first, second]);

    public static string Combine(params string[] paths) => Normalize(Path.Combine(Array.ConvertAll(paths, Normalize)));

    /// <summary>None for a path without a directory part.</summary>
    public static string? GetDirectoryName(string path) =>
        Path.GetDirectoryName(Normalize(path)) is { Length: > 0 } directory ? Normalize(directory) : null;

    public static string GetFileName(string path) => Path.GetFileName(Normalize(path)).Trim();
}
