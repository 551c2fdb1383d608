using System.Runtime.CompilerServices;

namespace Vexlo.Common.Waiting;

/// <summary>Awaits a task without ever throwing: its error is logged instead. The waiting code goes on where it was running.</summary>
public sealed class AsyncAwaiter(Task task) : INotifyCompletion
{
    private readonly Task _task = Tasks.Catch(task);

    /// <summary>Awaits the first frame in which the condition no longer holds.</summary>
    public AsyncAwaiter(Func<bool> waiter) : this(Tasks.WaitWhile(waiter)) { }

    public bool IsCompleted => _task.IsCompleted;

    public void OnCompleted(Action continuation) => _task.GetAwaiter().OnCompleted(continuation);

    public void GetResult() => _task.GetAwaiter().GetResult();
}

/// <summary>Like <see cref="AsyncAwaiter"/>; a task that failed or was cancelled answers the default value.</summary>
public sealed class AsyncAwaiter<T>(Task<T> task) : INotifyCompletion
{
    private readonly Task<T?> _task = Tasks.Catch(task);

    public bool IsCompleted => _task.IsCompleted;

    public void OnCompleted(Action continuation) => _task.GetAwaiter().OnCompleted(continuation);

    public T? GetResult() => _task.GetAwaiter().GetResult();
}
