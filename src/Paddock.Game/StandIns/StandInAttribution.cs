/*
 * Turns each attribution call into a journal line at once, with no queue, so even calls before
 * Start are recorded. While consent is refused the journal drops them.
 */
using Paddock.Game.Services.Analytics.Sdks;

namespace Paddock.Game.StandIns;

/// <summary>Writes its calls into the journal.</summary>
public sealed class StandInAttribution(CallJournal journal) : IAttributionSdk
{
    private const string SERVICE = "attribution";

    public void Initialize(string developerKey) => journal.Write(SERVICE, "initialize", new() { ["developerKey"] = developerKey });

    public void SetCustomerUserId(string id) => journal.Write(SERVICE, "setCustomerUserId", new() { ["id"] = id });

    public void Start() => journal.Write(SERVICE, "start");
}
