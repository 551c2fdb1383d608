namespace Vexlo.Common.Results;

/// <inheritdoc cref="IOperationResult"/>
public record OperationResult(bool IsSuccess, string? Message) : IOperationResult
{
    public static OperationResult Success { get; } = new(true, "");

    public bool IsSuccess { get; } = IsSuccess;
    public string? Message { get; } = Message;

    public static OperationResult Failure(string? message) => new(false, message);

    public void Deconstruct(out bool success, out bool failure, out string? message) =>
        (success, failure, message) = (IsSuccess, !IsSuccess, Message);

    public override string ToString() => $"{nameof(IsSuccess)}: {IsSuccess}, {nameof(Message)}: {Message}";
}

/// <inheritdoc cref="IOperationResult{T}"/>
public record OperationResult<T> : OperationResult, IOperationResult<T>
{
    public OperationResult(T? result) : this(result, true, "") { }

    public OperationResult(T? result, bool success, string? message) : base(success, message) => Result = result;

    public T? Result { get; }

    public void Deconstruct(out bool success, out bool failure, out string? message, out T? result) =>
        (success, failure, message, result) = (IsSuccess, !IsSuccess, Message, Result);
}
