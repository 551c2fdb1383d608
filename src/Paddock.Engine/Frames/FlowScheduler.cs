using System.Collections.Concurrent;

namespace Paddock.Engine.Frames;

/// <summary>Holds the flows that wait for a frame, and brings back those whose work ended on another thread.</summary>
internal sealed class FlowScheduler : SynchronizationContext
{
    private readonly Queue<(long Frame, Action Continuation)> _waiting = new();
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public void ResumeNextFrame(Action continuation) => _waiting.Enqueue((Time.Frame, continuation));

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Resume()
    {
        long frame = Time.Frame;
        while (_waiting.TryPeek(out var next) && next.Frame < frame)
            Log.Guard(_waiting.Dequeue().Continuation, static continuation => continuation());

        // Only what is here now: a flow that keeps posting must not hold the frame.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
            Log.Guard(work, static it => it.Callback(it.State));
    }
}
