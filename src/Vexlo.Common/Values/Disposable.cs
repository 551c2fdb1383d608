/*
 * Base for types that release something once: Dispose takes the lock, checks the flag and calls
 * the subclass's OnDispose. A second thread waits until that work has ended.
 */
namespace Vexlo.Common.Values;

/// <summary>Runs its release work at most once, whichever threads dispose it.</summary>
public abstract class Disposable : IDisposable
{
    private readonly Lock _lock = new();
    private bool _disposed;

    public static IDisposable Empty { get; } = new EmptyDisposable();

    public virtual void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
                return;

            // Set before OnDispose, so a nested Dispose returns at once and a release that throws
            // is not repeated.
            _disposed = true;
            OnDispose();
        }
    }

    protected abstract void OnDispose();

    public sealed record EmptyDisposable : IDisposable
    {
        public void Dispose() { }
    }
}
