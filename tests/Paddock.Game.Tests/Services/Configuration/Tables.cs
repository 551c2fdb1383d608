/*
 * Copies the shipped configuration into a temporary install folder, swaps or removes the named
 * tables, and runs a complete load in the constructor. A failed load does not throw: Loaded is
 * then false and Config null, so tests must look at Loaded first if they expect trouble.
 */
using Paddock.Game.Services.Configuration;

namespace Paddock.Game.Tests.Services.Configuration;

/// <summary>A copy of the shipped tables, some of them replaced, and a configuration service on it.</summary>
internal sealed class Tables : IDisposable
{
    private readonly TempFolder _installed = new();

    /// <param name="replaced">A text of none removes the table.</param>
    public Tables(params (string FileName, string? Text)[] replaced)
    {
        string folder = Directory.CreateDirectory(_installed.PathOf(GameConfigManager.LOCAL_CONFIGS_FOLDER)).FullName;
        foreach (string shipped in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, GameConfigManager.LOCAL_CONFIGS_FOLDER)))
            File.Copy(shipped, Path.Combine(folder, Path.GetFileName(shipped)));
        foreach (var (fileName, text) in replaced)
        {
            // Deletes first so that a null text leaves the table missing.
            File.Delete(Path.Combine(folder, fileName));
            if (text is not null)
                File.WriteAllText(Path.Combine(folder, fileName), text);
        }

        Run = new TestScene(new() { InstallFolder = _installed.Path });
        Manager = new GameConfigManager(Run.Platform);
        // Subscribed before the load starts, or the first report of 0 would be missed.
        Manager.LoadProgress += Progress.Add;
        Loaded = Run.Finish(Manager.Load());
    }

    public TestScene Run { get; }
    public GameConfigManager Manager { get; }
    public List<float> Progress { get; } = [];
    public bool Loaded { get; }
    public GameConfig Config => Manager.GameConfig;

    public void Dispose()
    {
        _installed.Dispose();
        Run.Dispose();
    }
}
