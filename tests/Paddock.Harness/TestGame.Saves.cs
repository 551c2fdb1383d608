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
        var files = Directory.GetFiles(Platform.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        Relaunch(() =>
        {
            Array.ForEach(Directory.GetFiles(Platform.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
        });
    }
}
