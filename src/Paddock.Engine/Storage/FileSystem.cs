using System.Text;

namespace Paddock.Engine.Storage;

/// <summary>The file operations that stored progress depends on, one step each, so that a test can make any of them fail.</summary>
public class FileSystem
{
    /// <summary>The whole text; none when there is no such file. A file that is there and cannot be read throws.</summary>
    public virtual string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes in place, creating the folder if need be. A durable write returns when the text is on the disk; another leaves
    /// that to the system, and the text is there for anyone who reads it, this program or the next.
    /// </summary>
    public virtual void WriteText(string path, string text, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: durable);
    }

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Deletes a file, or a folder with all that is in it.</summary>
    public virtual void Delete(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
