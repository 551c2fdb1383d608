namespace Paddock.Engine.Storage;

/// <summary>Replaces a file so that a crash leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, FileSystem? files = null)
    {
        files ??= new FileSystem();
        string draft = path + ".tmp";
        files.WriteText(draft, text);
        files.Rename(draft, path);
    }
}
