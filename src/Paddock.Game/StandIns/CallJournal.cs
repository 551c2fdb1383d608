using System.Text;
using System.Text.Json.Nodes;

namespace Paddock.Game.StandIns;

/// <summary>Where the measuring stand-ins put what a real service would send: one JSON line for each call, in the data folder.</summary>
public sealed class CallJournal(Platform platform)
{
    public const string FILE_NAME = "analytics.jsonl";
    public const int MAX_BYTES = 1 << 20;

    private bool _isBroken;

    public string FilePath { get; } = Path.Combine(platform.DataFolder, FILE_NAME);

    /// <summary>Set while the player has refused these services in the consent platform's layer.</summary>
    public bool IsRefused { get; set; }

    public void Write(string service, string call, JsonObject? arguments = null)
    {
        if (IsRefused || _isBroken)
            return;

        var line = arguments ?? [];
        line.Insert(0, "time", platform.Clock.GetUtcNow());
        line.Insert(1, "service", service);
        line.Insert(2, "call", call);
        try
        {
            Append(Encoding.UTF8.GetBytes(line.ToJsonString() + '\n'));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Events are sent from the middle of the game's flows, which a full disk must not stop.
            _isBroken = true;
            Log.Warning($"Can't write {FilePath}, so no more calls are recorded: {exception.Message}");
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists)
            Directory.CreateDirectory(platform.DataFolder);
        else if (file.Length + line.Length > MAX_BYTES)
            DropOlderHalf();
        File.AppendAllBytes(FilePath, line);
    }

    private void DropOlderHalf()
    {
        string text = File.ReadAllText(FilePath);
        AtomicFile.Write(FilePath, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
    }
}
