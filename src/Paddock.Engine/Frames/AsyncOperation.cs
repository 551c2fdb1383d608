namespace Paddock.Engine.Frames;

/// <summary>Work of the engine that ends in a later frame.</summary>
public abstract class AsyncOperation
{
    /// <summary>Raised once, on the main thread.</summary>
    public event Action? OnCompleted;

    public bool IsDone { get; private set; }

    protected void Complete()
    {
        IsDone = true;
        OnCompleted?.Invoke();
    }
}
