namespace Vexlo.Common.Waiting;

/// <summary>Holds whoever awaits it until it is unlocked, which any thread may do.</summary>
public sealed class AsyncBarrier : IAwaitable
{
    private readonly Lock _lock = new();
    private volatile bool _isLocked;

    public bool IsLocked => _isLocked;

    public void Lock() => Set(true);

    public void Unlock() => Set(false);

    public AsyncAwaiter GetAwaiter() => new(() => IsLocked);

    private void Set(bool isLocked)
    {
        lock (_lock)
            _isLocked = isLocked;
    }
}
