using System.Text.RegularExpressions;
using Vexlo.Common.Results;
using Vexlo.Common.Waiting;

namespace Vexlo.Common.AppIdentity;

/// <summary>Asks the provider and looks once a frame whether its answer has come.</summary>
public sealed partial class AndroidIdentity(IAppIdProvider provider) : IApplicationIdentity
{
    private static readonly OperationResult<string> NoAnswer = new("", false, "");

    // All that is shared with the provider's thread; it is only ever replaced as a whole.
    private volatile OperationResult<string> _result = NoAnswer;

    private bool IsUnanswered => _result is { Result: null or "", Message: null or "" };

    [GeneratedRegex(@"[-\u2010-\u20150]")]
    private static partial Regex DashesAndZeros { get; }

    public async Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout)
    {
        _result = NoAnswer;
        provider.GetAppId(new AppSetIdCallback(OnSuccess, OnFail));

        var (timedOut, cancelled) = await Tasks.WaitWhileOrTimeout(() => IsUnanswered, timeout, token);
        if (timedOut)
            OnFail($"Timeout ({timeout}s)");
        else if (cancelled)
            OnFail("Operation cancelled");
        return _result;
    }

    // A provider that may not track the player answers all zeros.
    private static bool IsValid(string? id) => id is not null && !string.IsNullOrWhiteSpace(DashesAndZeros.Replace(id, ""));

    private void OnSuccess(string? id) => _result = IsValid(id) ? new(id) : new(id, false, $"[{id}] is invalid");

    private void OnFail(string? message) => _result = new("", false, string.IsNullOrEmpty(message) ? "Null" : message);

    private sealed class AppSetIdCallback(Action<string?> onSuccess, Action<string?> onError) : IAppIdProviderCallback
    {
        public void OnSuccess(string? id) => onSuccess(id);

        public void OnError(string? message) => onError(message);
    }
}
