/*
 * Keeps settings in a JSON object that is read once, at construction, and written back whole
 * through AtomicFile. Setters and deletions only alter memory and raise a changed flag; the disk
 * is touched when Save finds that flag up. A failed write is logged and remembered apart from the
 * flag, so ordinary saves don't repeat it until something changes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Paddock.Engine.Storage;

/// <summary>Integers and texts by key, kept in one file that is rewritten at the end of a frame that changed it.</summary>
public sealed class Preferences(string path)
{
    public const string FILE_NAME = "preferences.json";

    private readonly JsonObject _values = Load(path);
    private bool _changed;
    private bool _writeFailed;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>Writes pending changes now.</summary>
    /// <param name="durable">Returns only when they are on the disk.</param>
    public void Save(bool durable = true)
    {
        if (!_changed)
            return;

        _changed = _writeFailed = false;
        try
        {
            AtomicFile.Write(path, _values.ToJsonString(), durable: durable);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            Log.Error($"Can't save preferences: {exception.Message}");
        }
    }

    /// <summary>Also tries again after a failed write, which is too costly to do in every frame.</summary>
    internal void SaveForTheLastTime()
    {
        // The failed write lowered the changed flag, so without this Save would return at once.
        _changed |= _writeFailed;
        Save();
    }

    /// <summary>
    /// A missing key and a value of another type both give the fallback, so GetInt on a stored text
    /// returns its default.
    /// </summary>
    private T Get<T>(string key, T fallback) => _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        // Storing an equal value leaves the flag alone, so repeating a setter causes no write.
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private static JsonObject Load(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // The literal null parses to no node, and an array or number is not an object; both
            // end in the handler below.
            return JsonNode.Parse(File.ReadAllText(path), null, options) as JsonObject ?? throw new JsonException("Not an object.");
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't read preferences, setting {path} aside: {exception.Message}");
            // Moved away so that the next save doesn't overwrite the unreadable text; an earlier
            // broken copy is replaced.
            Log.Guard(path, static broken => File.Move(broken, broken + ".broken", overwrite: true));
            return [];
        }
    }
}
