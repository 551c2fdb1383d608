namespace Vexlo.Common.Results;

/// <summary>A part of an app that needs time to start.</summary>
public interface IAsyncUnit
{
    Task<IOperationResult> InitializeAsync(CancellationToken token = default);
}

/// <summary>A part of an app that needs time to start and then yields a value.</summary>
public interface IAsyncUnit<T>
{
    Task<IOperationResult<T>> InitializeAsync(CancellationToken token = default);
}
