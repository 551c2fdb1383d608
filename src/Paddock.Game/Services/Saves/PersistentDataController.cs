using System.Text.Json;

namespace Paddock.Game.Services.Saves;

/// <summary>
/// Keeps one text in a ring of files, with a descriptor that names the one written last.
/// A run leaves the file that it started from alone and keeps rewriting the next, so the backup is always a whole run old.
/// The newest whole copy is loaded even where the descriptor names another, since a copy can be written when its descriptor is not.
/// </summary>
public sealed class PersistentDataController(
    string path,
    string fileName,
    ILogger logger,
    int backups,
    TimeProvider clock,
    FileSystem files)
{
    public const string FILES_FOLDER = "data";
    public const string DESCRIPTOR_FILE_NAME = "desciptor.txt";

    private readonly string _folder = Path.Combine(path, FILES_FOLDER, fileName);
    private readonly int _ringSize = backups + 1;

    // Files that are there but would not open. They may hold the best progress, so this run keeps its hands off them.
    private readonly HashSet<int> _unopenedIds = [];
    private Descriptor? _lastSavedDescriptor;

    // The id that the descriptor file is known to hold. Every save of a run after the first names the same file, so it is written once.
    private int? _descriptorOnDisk;
    private FileContentWrapper? _fileContentWrapper;

    // The copies that can be read, by id: the files as this run found them, and then as it wrote them.
    private Dictionary<int, FileContentWrapper>? _copies;

    private string DescriptorPath => Path.Combine(_folder, DESCRIPTOR_FILE_NAME);

    private Dictionary<int, FileContentWrapper> Copies =>
        _copies ??= Enumerable.Range(0, _ringSize).Select(ReadWrapper).OfType<FileContentWrapper>().ToDictionary(wrapper => wrapper.Id);

    public string GetFilePath(int id) => Path.Combine(_folder, $"{fileName}_{id}");

    /// <summary>Finds the newest content that can be read.</summary>
    /// <param name="content">Empty when there is none.</param>
    /// <param name="isUsable">Lets the caller turn a content down, in favour of an older one.</param>
    public bool TryLoad(out string content, Predicate<string>? isUsable = null)
    {
        _fileContentWrapper ??= FindNewest(isUsable);
        content = _fileContentWrapper?.Content ?? "";
        return _fileContentWrapper is not null;
    }

    /// <param name="durable">Returns only when the copy is on the disk, rather than on its way there.</param>
    public bool TrySaveData(string data, bool durable = true)
    {
        int id = GetDescriptor() is { } descriptor ? GetFileId(descriptor.LastSavedId, 1) : 0;
        if (_unopenedIds.Count > 0)
        {
            // Neither a fresh start nor an unchanged older copy may outrank a file that could open again next time.
            if (_fileContentWrapper is null)
                return false;
            if (_fileContentWrapper.Content == data)
                return true;
            if (_unopenedIds.Contains(id))
                id = _fileContentWrapper.Id;
        }

        // Later than every other copy, even on a clock that was put back, since the newest copy is the one that the next start takes.
        long newest = 0;
        foreach (var copy in Copies.Values)
            newest = Math.Max(newest, copy.CreationTimeUTC);
        var wrapper = new FileContentWrapper(Math.Max(clock.GetUtcNow().ToFileTime(), newest + 1), id, data);
        if (!TryWrite(GetFilePath(id), JsonSerializer.Serialize(wrapper, SaveJsonContext.Compact), durable))
            return false;

        Copies[id] = _fileContentWrapper = wrapper;

        // The save stands without it: the next start goes by the copies' times.
        TryUpdateDescriptorFile(new Descriptor(id), durable);
        return true;
    }

    /// <summary>Deletes every file of the store and forgets what it read and wrote, as if the program had just been installed.</summary>
    public void ClearAllData()
    {
        (_lastSavedDescriptor, _fileContentWrapper, _copies, _descriptorOnDisk) = (null, null, null, null);
        DeleteFiles();
    }

    private void DeleteFiles()
    {
        _unopenedIds.Clear();
        Try(() =>
        {
            foreach (string entry in Directory.Exists(_folder) ? Directory.GetFileSystemEntries(_folder) : [])
                files.Delete(entry);
        });
    }

    private FileContentWrapper? FindNewest(Predicate<string>? isUsable)
    {
        if (GetDescriptor() is not { LastSavedId: var namedId })
            return null;

        // The descriptor only settles a tie: where its own write failed, it names an older copy.
        var newest = Copies.Values
            .OrderByDescending(wrapper => wrapper.CreationTimeUTC)
            .ThenBy(wrapper => wrapper.Id != namedId)
            .FirstOrDefault(wrapper => isUsable?.Invoke(wrapper.Content) != false);
        if (newest is not null && newest.Id != namedId)
            PointAt(newest.Id);
        return newest;
    }

    private Descriptor? GetDescriptor() => _lastSavedDescriptor ??= ReadDescriptor() ?? CreateDescriptorForExistingFiles();

    private Descriptor? ReadDescriptor()
    {
        try
        {
            if (files.ReadText(DescriptorPath) is not { } text)
                return null;

            var descriptor = JsonSerializer.Deserialize<Descriptor>(text, SaveJsonContext.Compact);
            if (descriptor?.LastSavedId is not { } id || id < 0 || id >= _ringSize)
                throw new JsonException("It names no file of the ring.");
            _descriptorOnDisk = id;
            return descriptor;
        }
        catch (Exception exception) when (exception is JsonException || IsFileFailure(exception))
        {
            logger.Log($"Failed to read descriptor of file {fileName}, at path {DescriptorPath}. Trying to create new one. "
                + $"Ex: {exception.Message}, Trace: {exception.StackTrace}");
            return null;
        }
    }

    private Descriptor? CreateDescriptorForExistingFiles()
    {
        if (Copies.Values.OrderBy(wrapper => wrapper.Id).MaxBy(wrapper => wrapper.CreationTimeUTC) is { } newest)
            return PointAt(newest.Id);

        if (_unopenedIds.Count == 0)
            DeleteFiles();
        return null;
    }

    private Descriptor PointAt(int id)
    {
        _lastSavedDescriptor = new Descriptor(id);

        // While a file would not open, the choice holds for this run only.
        if (_unopenedIds.Count == 0 && !TryUpdateDescriptorFile(_lastSavedDescriptor))
            logger.LogError("Failed to update descriptor");
        return _lastSavedDescriptor;
    }

    /// <summary>None for a file that is missing, will not open, or is corrupt; only a corrupt one is deleted.</summary>
    private FileContentWrapper? ReadWrapper(int id)
    {
        string filePath = GetFilePath(id);
        try
        {
            if (files.ReadText(filePath) is not { } text)
                return null;

            var wrapper = JsonSerializer.Deserialize<FileContentWrapper>(text, SaveJsonContext.Compact);

            // A file that was copied by hand still carries its old id; its name decides.
            return wrapper?.Content is null ? throw new JsonException($"{filePath} has no content.") : wrapper with { Id = id };
        }
        catch (JsonException exception)
        {
            logger.LogException(exception);
            Try(() => files.Delete(filePath));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            logger.LogException(exception);
            _unopenedIds.Add(id);
        }

        return null;
    }

    private bool TryUpdateDescriptorFile(Descriptor descriptor, bool durable = true)
    {
        if (_descriptorOnDisk == descriptor.LastSavedId)
            return true;

        // A write that failed may have left either text, or none.
        bool written = TryWrite(DescriptorPath, JsonSerializer.Serialize(descriptor, SaveJsonContext.Pretty), durable);
        _descriptorOnDisk = written ? descriptor.LastSavedId : null;
        return written;
    }

    private bool TryWrite(string filePath, string text, bool durable = true) => Try(() => AtomicFile.Write(filePath, text, files, durable));

    private bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            logger.LogException(exception);
            return false;
        }
    }

    private int GetFileId(int currentFileId, int step) => (currentFileId + step % _ringSize + _ringSize) % _ringSize;

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
