namespace Paddock.Game.Services.Analytics;

/// <summary>The events that are reported by a direct call; the service hears of all others by itself.</summary>
public interface IAnalyticsService
{
    /// <summary>Starts every outside service. Only to be called once the player has consented.</summary>
    Task Initialize();

    void SendAdReady(string adType, string placement, bool isRewardedAdReady);

    void SendAdStart(string adType, string placement);

    void SendAdWatch(string adType, string placement, bool result);

    void SendLevelStart();

    void SendLevelEnd(bool success);

    /// <summary>Counts a revive toward the running level's finish event.</summary>
    void TrackLevelContinue();
}
