using R3;

namespace Paddock.Engine.Frames;

/// <summary>
/// Waits that the frame loop resumes. Cancellation is noticed when waiting flows next run, never inside the call that cancels.
/// A cancelled wait ends its whole flow quietly, except <see cref="Wait"/>, which answers false instead.
/// </summary>
public static class Flow
{
    /// <summary>The per-frame stream.</summary>
    public static Observable<Unit> EveryFrame => Observable.EveryUpdate(Runtime.Current.Stream);

    /// <summary>Resumes in the next frame, without allocating.</summary>
    public static FrameAwaitable NextFrame(CancellationToken token = default) => new(token);

    public static async Task Delay(float seconds, CancellationToken token = default)
    {
        if (!await Wait(seconds, token))
            throw new OperationCanceledException(token);
    }

    /// <summary>A delay that goes on after a cancellation: true when the time ran out, false when it was cancelled.</summary>
    public static async Task<bool> Wait(float seconds, CancellationToken token = default)
    {
        double end = Runtime.Current.Elapsed + seconds;
        while (Runtime.Current.Elapsed < end && !token.IsCancellationRequested)
            await NextFrame();
        return !token.IsCancellationRequested;
    }

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (!condition())
            await NextFrame(token);
    }

    public static Task While(Func<bool> condition, CancellationToken token = default) => Until(() => !condition(), token);

    /// <summary>Lets a flow run on unawaited. What escapes it is logged; a cancellation is not.</summary>
    public static async void Forget(this Task flow)
    {
        await flow.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (flow.Exception?.InnerException is { } exception and not OperationCanceledException)
            Log.Exception(exception);
    }

    /// <summary>Awaits a flow and goes on even if it is cancelled: true when it ran to its end.</summary>
    public static async Task<bool> Quietly(this Task flow)
    {
        await flow.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (flow.IsFaulted)
            await flow;
        return !flow.IsCanceled;
    }
}
