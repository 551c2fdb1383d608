/*
 * Asks the platform's source for an identifier, retries after a pause, and falls back to the
 * device's when all attempts fail. RequestAsync wraps RetrieveAsync and raises Completed with
 * whatever came out, before its caller gets the result. The sources and the event's handlers live
 * in the current Runtime's IdentitySources, so a runtime must be present before any request or
 * subscription.
 */
using System.Text;
using Vexlo.Common.Results;

namespace Vexlo.Common.AppIdentity;

/// <summary>Finds the identifier that names this install: the provider's, or the device's when the provider has none to give.</summary>
public static class ApplicationIdentity
{
    /// <summary>Raised with the final result of every request.</summary>
    public static event Action<IOperationResult<string>> Completed
    {
        add => Sources.Completed += value;
        remove => Sources.Completed -= value;
    }

    public static Version Version { get; } = new(2, 1);

    private static IdentitySources Sources => Runtime.Current.Service<IdentitySources>();

    public static Task<IOperationResult<string>> RequestAsync() => RequestAsync(new Options());

    public static async Task<IOperationResult<string>> RequestAsync(Options options)
    {
        var result = await RetrieveAsync(options);
        Sources.Completed?.Invoke(result);
        return result;
    }

    public static void PrintVersion() => Log($"v.{Version}");

    public static void Log(string? message) => Paddock.Engine.Diagnostics.Log.Info($"[ApplicationIdentity]: {message}");

    private static async Task<IOperationResult<string>> RetrieveAsync(Options options)
    {
        var failures = new StringBuilder();
        // A negative number of retries counts as none, so there is at least one attempt; 1 retry
        // gives 2. The sum is a long because int.MaxValue plus one would overflow an int.
        long attempts = Math.Max(options.RetryAttempts, 0) + 1L;
        for (long attempt = 1; attempt <= attempts; attempt++)
        {
            var result = await Sources.Identity.RequestAsync(options.Token, options.Timeout);
            if (result.IsSuccess)
            {
                Log(result.Result);
                return result;
            }

            failures.Append($"\n({attempt}) {result.Message}\n");
            // No pause follows the last attempt, so the fallback starts at once.
            if (attempt < attempts)
                await Flow.Delay((float)options.RetryInterval.TotalSeconds);
        }

        var fallback = Sources.Default;
        Log($"Failed to request application identity after {attempts} attempts:\n{failures}\n"
            + $"[{fallback.GetType().Name}] was requested as fallback");
        return await fallback.RequestAsync(options.Token, options.Timeout);
    }
}
