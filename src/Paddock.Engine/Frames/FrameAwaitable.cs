/*
 * Awaiting this always suspends: the continuation is queued with the current runtime's flow
 * scheduler, and the token is checked only on resumption, where a cancelled one throws into the
 * flow.
 */
using System.Runtime.CompilerServices;

namespace Paddock.Engine.Frames;

/// <summary>What <see cref="Flow.NextFrame"/> returns.</summary>
public readonly struct FrameAwaitable(CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public FrameAwaitable GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Runtime.Current.Flows.ResumeNextFrame(continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
