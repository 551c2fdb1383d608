/*
 * Passes each analytics call through one queue to the journal. Calls made before Activate wait
 * there, and it drains them in order ahead of its own line: two early events give event, event,
 * activate. The journal stamps the time when it writes, not when the call was made.
 */
using System.Text.Json.Nodes;
using Paddock.Game.Services.Analytics.Sdks;

namespace Paddock.Game.StandIns;

/// <summary>Writes the events into the journal. Until it is activated they stay in memory.</summary>
public sealed class StandInAnalytics(CallJournal journal) : IAnalyticsSdk
{
    private readonly Queue<(string Call, JsonObject? Arguments)> _pending = new();
    private bool _isActive;

    public void Activate(AnalyticsConfig config)
    {
        // Must precede Record, whose loop writes nothing while this is false.
        _isActive = true;
        Record("activate", new()
        {
            ["apiKey"] = config.ApiKey,
            ["userProfileId"] = config.UserProfileId,
            ["sessionTimeout"] = config.SessionTimeout.TotalSeconds,
            ["firstActivationAsUpdate"] = config.FirstActivationAsUpdate,
            ["locationTracking"] = config.LocationTracking,
        });
    }

    /// <summary>
    /// Parameters must be valid JSON; malformed text throws here, before anything is queued.
    /// </summary>
    public void ReportEvent(string name, string? parameters = null) =>
        Record("event", new() { ["name"] = name, ["parameters"] = parameters is null ? null : JsonNode.Parse(parameters) });

    public void Flush() => Record("flush", null);

    private void Record(string call, JsonObject? arguments)
    {
        _pending.Enqueue((call, arguments));
        while (_isActive && _pending.TryDequeue(out var next))
            journal.Write("analytics", next.Call, next.Arguments);
    }
}
