namespace Paddock.Desktop.Hosting;

/// <summary>The folder for saves and preferences, held against a second copy of the program.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LOCK_FILE = "running.lock";

    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = Lock(System.IO.Path.Combine(path, LOCK_FILE));
            File.Create(System.IO.Path.Combine(path, "write.test"), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Can't write to the data folder '{path}': {exception.Message}");
        }
    }

    public string Path { get; }

    /// <summary>The platform's per-user data folder for a program.</summary>
    public static string DefaultFor(string program) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), program);

    public void Dispose() => _lock.Dispose();

    // The system drops the lock when the process ends, however it ends, so the file itself can stay.
    private FileStream Lock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new HostException($"Another copy of the game is already running on the data folder '{Path}'.");
        }
    }
}
