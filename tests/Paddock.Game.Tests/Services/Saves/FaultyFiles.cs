namespace Paddock.Game.Tests.Services.Saves;

/// <summary>A disk on which the operations that a test picks fail. A failing write gets half of its text out.</summary>
/// <param name="fails">Is given an operation's number, from 0, and its path.</param>
internal sealed class FaultyFiles(Func<int, string, bool> fails) : FileSystem
{
    private int _operations;

    public bool HasFailed { get; private set; }

    public override string? ReadText(string path)
    {
        Count(path);
        return base.ReadText(path);
    }

    public override void WriteText(string path, string text, bool durable = true)
    {
        Count(path, beforeFailing: () => base.WriteText(path, text[..(text.Length / 2)], durable));
        base.WriteText(path, text, durable);
    }

    public override void Rename(string from, string to)
    {
        Count(to);
        base.Rename(from, to);
    }

    public override void Delete(string path)
    {
        Count(path);
        base.Delete(path);
    }

    private void Count(string path, Action? beforeFailing = null)
    {
        if (!fails(_operations++, path))
            return;

        HasFailed = true;
        beforeFailing?.Invoke();
        throw new IOException($"The disk failed on {path}");
    }
}
