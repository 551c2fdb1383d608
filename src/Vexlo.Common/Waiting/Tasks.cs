using Vexlo.Common.Results;

namespace Vexlo.Common.Waiting;

/// <summary>Waits that poll once a frame, with time limits on the wall clock, and ways to tame a task's errors.</summary>
public static class Tasks
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    public static Task WaitWhile(Func<bool> waiter) => Flow.While(waiter);

    public static Task WaitUntil(Func<bool> waiter) => Flow.Until(waiter);

    /// <summary>The time limit wins over cancellation, and both win over the condition.</summary>
    public static async Task<(bool TimedOut, bool Cancelled)> WaitWhileOrTimeout(
        Func<bool> waiter, TimeSpan timeout, CancellationToken token = default)
    {
        if (token.IsCancellationRequested)
            return (false, true);

        var timer = new DeadlineTimer(timeout);
        while (timer.IsWorking)
        {
            if (token.IsCancellationRequested || !waiter())
                return (false, token.IsCancellationRequested);
            await Flow.NextFrame();
        }

        return (true, token.IsCancellationRequested);
    }

    /// <summary>Gives up after 30 seconds.</summary>
    public static Task<(bool TimedOut, bool Cancelled)> WaitWhileOrTimeout(Func<bool> waiter, CancellationToken token = default) =>
        WaitWhileOrTimeout(waiter, DefaultTimeout, token);

    public static Task<(bool TimedOut, bool Cancelled)> WaitUntilOrTimeout(
        Func<bool> waiter, TimeSpan timeout, CancellationToken token = default) => WaitWhileOrTimeout(() => !waiter(), timeout, token);

    /// <summary>Waits while the condition holds, and fails if it outlasts the time limit.</summary>
    public static async Task WaitOrThrow(Func<bool> waiter, TimeSpan timeout)
    {
        if ((await WaitWhileOrTimeout(waiter, timeout)).TimedOut)
            throw new TimeoutException($"[{nameof(WaitOrThrow)}]: Timeout threshold [{timeout}] reached");
    }

    /// <summary>A task that runs out of time is not cancelled.</summary>
    public static async Task<(bool TimedOut, T? Value)> WaitOrTimeout<T>(Task<T> task, TimeSpan timeout) =>
        await EndsWithin(task, timeout) ? (false, await task) : (true, default);

    /// <summary>The primary's value if it comes in time, otherwise the secondary's.</summary>
    public static async Task<T> PrimaryOrSecondary<T>(Task<T> primary, Task<T> secondary, TimeSpan timeout) =>
        await (await EndsWithin(primary, timeout) ? primary : secondary);

    /// <summary>Always completes normally: a cancellation is dropped and any other error is logged.</summary>
    public static async Task Catch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Log.Exception(exception);
        }
    }

    /// <summary>Like <see cref="Catch(Task)"/>; a task without a value answers the default.</summary>
    public static async Task<T?> Catch<T>(Task<T> task)
    {
        await Catch((Task)task);
        return task.IsCompletedSuccessfully ? task.Result : default;
    }

    /// <summary>Turns any error into a failed result, and logs nothing.</summary>
    public static async Task<IOperationResult<T>> CatchAsync<T>(Task<T> task)
    {
        try
        {
            return new OperationResult<T>(await task);
        }
        catch (Exception exception)
        {
            return new OperationResult<T>(default, false, CancellationName(exception) ?? exception.Message);
        }
    }

    /// <summary>How results name a cancellation; none for any other error.</summary>
    internal static string? CancellationName(Exception exception) => exception switch
    {
        TaskCanceledException => nameof(TaskCanceledException),
        OperationCanceledException => nameof(OperationCanceledException),
        _ => null,
    };

    private static async Task<bool> EndsWithin(Task task, TimeSpan timeout) =>
        !(await WaitUntilOrTimeout(() => task.IsCompleted, timeout)).TimedOut;
}
