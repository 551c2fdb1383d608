namespace Paddock.Game.Services.Analytics.Sdks;

/// <summary>The outside service that collects the game's events. It keeps what is reported before its activation.</summary>
public interface IAnalyticsSdk
{
    void Activate(AnalyticsConfig config);

    /// <param name="name">The event's name.</param>
    /// <param name="parameters">The text of one JSON object, if the event has any.</param>
    void ReportEvent(string name, string? parameters = null);

    /// <summary>Sends the buffered events now.</summary>
    void Flush();
}
