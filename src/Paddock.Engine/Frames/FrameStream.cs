/*
 * Registered work items are advanced once in every Run, until their MoveNext answers false.
 */
using R3;

namespace Paddock.Engine.Frames;

/// <summary>Drives the reactive library's frame operators from our loop, in the order of subscription.</summary>
internal sealed class FrameStream : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> _items = [];
    private long _frame;

    static FrameStream() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public override long GetFrameCount() => _frame;

    public override void Register(IFrameRunnerWorkItem callback) => _items.Add(callback);

    public void Run(long frame)
    {
        _frame = frame;
        // The count is taken first, so an item registered during the pass waits for the next.
        // Finished ones become null, which keeps the indices steady.
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (!_items[i]!.MoveNext(frame))
                _items[i] = null;
        }

        _items.RemoveAll(static item => item is null);
    }
}
