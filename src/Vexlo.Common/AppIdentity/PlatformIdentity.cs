/*
 * Passes requests to AndroidIdentity and turns whatever it throws into a failed result.
 * AndroidIdentity keeps its answer in a single field, so overlapping requests would overwrite each
 * other.
 */
using Vexlo.Common.Results;
using Vexlo.Common.Waiting;

namespace Vexlo.Common.AppIdentity;

/// <summary>Asks the running platform's source, one request at a time, and turns its errors into failed results.</summary>
public sealed class PlatformIdentity(IAppIdProvider provider) : IApplicationIdentity
{
    private readonly IApplicationIdentity _identity = Create(provider);
    private readonly CancellationSlot _source = new();

    public static IApplicationIdentity Create(IAppIdProvider provider) => new AndroidIdentity(provider);

    public async Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout)
    {
        try
        {
            // The await must stay inside the try, or errors from the running request would escape
            // the catch.
            return await _identity.RequestAsync(_source.Restart(token), timeout);
        }
        catch (Exception exception)
        {
            return new OperationResult<string>("", false, Tasks.CancellationName(exception) ?? $"Unexpected exception: {exception}");
        }
    }
}
