namespace Paddock.Engine.Storage;

/// <summary>Replaces a file so that a crash leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <param name="durable">Returns only when the new content is on the disk.</param>
    public static void Write(string path, string text, FileSystem? files = null, bool durable = true)
    {
        files ??= new FileSystem();
        string draft = path + ".tmp";
        files.WriteText(draft, text, durable);
        files.Rename(draft, path);
    }
}
