namespace Vexlo.Common.Results;

/// <summary>How an operation that is expected to fail now and then turned out.</summary>
public interface IOperationResult
{
    bool IsSuccess { get; }

    bool IsFailure => !IsSuccess;

    string? Message { get; }

    void Deconstruct(out bool success, out bool failure, out string? message);
}

/// <summary>The outcome of an operation together with its value.</summary>
public interface IOperationResult<T> : IOperationResult
{
    T? Result { get; }

    void Deconstruct(out bool success, out bool failure, out string? message, out T? result);
}
