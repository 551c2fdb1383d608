namespace Vexlo.Common.Results;

/// <summary>Work that its caller must be able to cancel.</summary>
public interface IAsyncOperation
{
    Task<IOperationResult> InitializeAsync(CancellationToken token);
}

/// <summary>Work that its caller must be able to cancel, and that yields a value.</summary>
public interface IAsyncOperation<T>
{
    Task<IOperationResult<T>> InitializeAsync(CancellationToken token);
}
