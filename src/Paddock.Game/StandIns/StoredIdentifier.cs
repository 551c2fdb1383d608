namespace Paddock.Game.StandIns;

/// <summary>A random identifier that says nothing about the machine: made once and kept in a file.</summary>
internal static class StoredIdentifier
{
    /// <summary>False, with an identifier that will not last, when the file can be neither read nor written.</summary>
    public static bool TryGet(string path, out string id)
    {
        id = Guid.NewGuid().ToString();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                id = stored.ToString();
            else
                AtomicFile.Write(path, id);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
