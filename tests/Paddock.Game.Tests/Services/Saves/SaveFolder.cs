using Microsoft.Extensions.Time.Testing;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Tests.Services.Saves;

/// <summary>One data folder across several starts of the program. The saves are told apart by their level.</summary>
internal sealed class SaveFolder : IDisposable
{
    public const string FILE_0 = "playerSave_0";
    public const string FILE_1 = "playerSave_1";
    public const string DESCRIPTOR = "desciptor.txt";

    private readonly TempFolder _folder = new();
    private readonly Runtime _runtime;

    public SaveFolder()
    {
        _runtime = new Runtime(new Platform { DataFolder = _folder.Path, Clock = Clock, LogSink = Logged.Add });
        Directory.CreateDirectory(PathOf(""));
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
    public List<LogEntry> Logged { get; } = [];

    /// <summary>A folder whose backup, file 0, is at level 1 and whose newest copy, file 1, at level 2.</summary>
    public static SaveFolder WithTwoCopies()
    {
        var folder = new SaveFolder();
        folder.Play(toLevel: 1);
        folder.Play(toLevel: 2);
        return folder;
    }

    public PlayerDataManager Start(FileSystem? files = null)
    {
        Clock.Advance(TimeSpan.FromMinutes(1));
        var manager = new PlayerDataManager(_runtime.Platform with { Files = files ?? new() }, _runtime.Preferences);
        manager.LoadData();
        return manager;
    }

    /// <summary>A whole run, from start to orderly end.</summary>
    public void Play(int toLevel, FileSystem? files = null)
    {
        using var manager = Start(files);
        manager.UpdateCurrentLevel(toLevel);
    }

    public PersistentDataController Store() => PlayerDataManager.CreateStore(_runtime.Platform);

    public string PathOf(string name) => _folder.PathOf(Path.Combine("data", "playerSave", name));

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    /// <param name="time">A Windows file time; none for the present.</param>
    public void WriteCopy(int id, string content, long? time = null) => Write(
        $"playerSave_{id}",
        $$"""{"CreationTimeUTC":{{time ?? Clock.GetUtcNow().ToFileTime()}},"Id":{{id}},"Content":"{{content.Replace("\"", "\\\"")}}"}""");

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Dispose();
    }
}
