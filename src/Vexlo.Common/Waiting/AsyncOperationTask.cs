/*
 * Bridges a callback-based operation to await: the completion callback sets a flag, CreateTask
 * waits for it, and the subclass's GetResult extracts the value. Each await runs CreateTask, and
 * so GetResult, again.
 */
namespace Vexlo.Common.Waiting;

/// <summary>Makes an operation of the engine awaitable for its outcome.</summary>
public abstract class AsyncOperationTask<TOperation, T> : IAwaitable<T> where TOperation : AsyncOperation
{
    private readonly TOperation _operation;
    private bool _completed;

    protected AsyncOperationTask(TOperation operation)
    {
        (_operation, _completed) = (operation, operation.IsDone);
        // IsDone is read above as well, so an operation that had finished before this subscription
        // still counts as completed.
        operation.OnCompleted += () => _completed = true;
    }

    public virtual AsyncAwaiter<T> GetAwaiter() => new(CreateTask());

    protected abstract T GetResult(TOperation operation);

    private async Task<T> CreateTask()
    {
        await Tasks.WaitUntil(() => _completed);
        return GetResult(_operation);
    }
}
