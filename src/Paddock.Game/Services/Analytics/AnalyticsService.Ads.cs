/*
 * Reports the steps of a rewarded video request, from availability through start to outcome, as
 * events of one shape: ReportAd builds the same four parameters for the three senders and reads
 * the connection state at the moment of sending, as 1 or 0.
 */
namespace Paddock.Game.Services.Analytics;

public sealed partial class AnalyticsService
{
    public void SendAdReady(string adType, string placement, bool isRewardedAdReady) =>
        ReportAd("video_ads_available", adType, placement, isRewardedAdReady ? "success" : "not_available");

    public void SendAdStart(string adType, string placement) => ReportAd("video_ads_started", adType, placement, "start");

    public void SendAdWatch(string adType, string placement, bool result) =>
        ReportAd("video_ads_watch", adType, placement, result ? "watched" : "canceled");

    private void ReportAd(string name, string adType, string placement, string result) => Report(name, new()
    {
        ["ad_type"] = adType,
        ["placement"] = placement,
        ["result"] = result,
        ["connection"] = _connectionChecker.IsInternetConnection ? 1 : 0,
    });
}
