/*
 * Keeps a flag that tells whether the device is online. Start parses the configured address and
 * sets KeepProbing running in the background; each round stores the answer of Probe and then
 * waits, until Dispose cancels the token.
 */
using Paddock.Game.Frame;
using Vexlo.Common.Networking;

namespace Paddock.Game.Services.Analytics;

/// <summary>Asks a web address once a minute, only to learn whether the device is online.</summary>
public sealed class InternetConnectionChecker(BuildSettings settings) : IDisposable
{
    private const float INTERVAL = 60;

    private readonly CancellationSlot _probing = new();

    /// <summary>False until a probe has been answered.</summary>
    public bool IsInternetConnection { get; private set; }

    public void Start()
    {
        // An empty address means no probing and no log line; any other text that does not parse is
        // logged.
        if (WebLink.TryParse(settings.ProbeAddress, out var address))
            KeepProbing(address, _probing.Restart()).Forget();
        else if (settings.ProbeAddress.Length > 0)
            Log.Error($"The probe address \"{settings.ProbeAddress}\" is not an http or https address");
    }

    public void Dispose() => _probing.Cancel();

    private async Task KeepProbing(Uri address, CancellationToken token)
    {
        // The first probe runs at once, and the wait comes after it.
        do
            IsInternetConnection = await Probe(address, token);
        while (await Flow.Wait(INTERVAL, token));
    }

    private static async Task<bool> Probe(Uri address, CancellationToken token)
    {
        // A failed connection and the client's own timeout, a cancellation with a TimeoutException
        // inside, both count as offline. Cancelling the token matches neither, so it passes
        // through and ends the loop.
        try
        {
            using var client = new HttpClient();
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or { InnerException: TimeoutException })
        {
            return false;
        }
    }
}
