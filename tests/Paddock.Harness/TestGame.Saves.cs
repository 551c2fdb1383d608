using Paddock.Desktop.Hosting;
using Paddock.Game.Services.Saves;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>The progress in memory, once the game has loaded it.</summary>
    public PlayerData PlayerData => Get<PlayerDataManager>().PlayerData;

    /// <summary>The progress on the disk: what a crash at this moment would leave.</summary>
    public PlayerData? SavedData => TestSave.Read(Platform);

    /// <summary>Launches the game on a prepared save; no frame has run yet.</summary>
    public static TestGame FromSave(Action<TestSave> edit, TestOptions? options = null) => new(options, TestSave.Of(edit));

    /// <summary>Ends the program as a power cut would, with nothing more written, and launches it again.</summary>
    public void CrashAndRestart()
    {
        var files = Saved().ToDictionary(path => path, File.ReadAllBytes);
        Relaunch(() =>
        {
            Array.ForEach(Saved(), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
        });
    }

    // A folder named on the command line is locked for as long as the script runs, which a real crash would have ended.
    private string[] Saved() =>
    [
        .. Directory.GetFiles(Platform.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetRelativePath(Platform.DataFolder, path) != DataFolder.LOCK_FILE),
    ];
}
