namespace Paddock.Harness.Kills;

/// <summary>
/// Tells another process what the player holds in memory, so that it can judge the save after it has killed this one.
/// It speaks after a frame that changed something, again after the next, and before a save that is written ahead of that.
/// </summary>
internal sealed class Ledger(TextWriter output) : FileSystem
{
    public const string FRAME = "frame ";
    public const string WRITE = "write ";

    private TestGame? _game;
    private Holdings? _last, _beforeLast, _writtenEarly;

    public void Watch(TestGame game)
    {
        _game = game;
        game.AfterFrame += CloseFrame;
    }

    public override void WriteText(string path, string text, bool durable = true)
    {
        if (_game is not null && Holdings.Of(_game) is { } now && now != _last && now != _writtenEarly)
            output.WriteLine(WRITE + (_writtenEarly = now));
        base.WriteText(path, text, durable);
    }

    private void CloseFrame()
    {
        if (Holdings.Of(_game!) is not { } now)
            return;
        if (_writtenEarly is not null && _writtenEarly != now)
            throw new ScriptFailedException($"A save caught half a change: {_writtenEarly} on the way to {now}");

        if (now != _last || now != _beforeLast)
            output.WriteLine(FRAME + now);
        (_beforeLast, _last, _writtenEarly) = (_last, now, null);
    }
}
