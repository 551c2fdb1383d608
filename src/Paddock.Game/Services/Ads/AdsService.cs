/*
 * Wraps an event-driven ad SDK in a single awaited call. Initialize must run first: it starts the
 * SDK, whose ready event hooks up the ad events and begins the first load. ShowRewardAd then
 * leaves a TaskCompletionSource in the ad unit's AdInfo and waits until a reward event completes
 * it with true, or the end of the show with false. That end also swaps in a fresh AdInfo and loads
 * the next video.
 */
using Paddock.Game.Frame;
using Paddock.Game.Services.Analytics;

namespace Paddock.Game.Services.Ads;

/// <summary>Keeps one video loading, turns the SDK's callbacks into an awaited answer, and reports each request.</summary>
public sealed class AdsService(IAdSdk sdk, BuildSettings settings) : IAdsService
{
    private const string AD_TYPE = "rewarded";
    private const int MAX_RETRY_EXPONENT = 6;

    private readonly Dictionary<string, AdInfo> _adIdRetry = [];
    private IAnalyticsService? _analyticsService;

    public void Initialize(string? userId, IAnalyticsService analyticsService)
    {
        sdk.OnInitialized += OnAdSdkInitialized;
        sdk.SdkKey = settings.AdSdkKey;
        if (userId is not null)
            sdk.UserId = userId;
        sdk.Initialize();
        _analyticsService = analyticsService;
    }

    public async Task<bool> ShowRewardAd(AdPlacement placement)
    {
        if (_analyticsService is not { } analytics)
            return false;

        // While a video shows, the next is not available: its caller must not take the first caller's place.
        string unit = settings.RewardAdId, name = placement.ToString().ToLowerInvariant();
        // Until the SDK has reported itself ready there is no entry, so the lookup gives null, the
        // pattern fails and the SDK is not asked.
        bool isReady = _adIdRetry.GetValueOrDefault(unit) is { ShowTask: null } && sdk.IsRewardedAdReady(unit);
        analytics.SendAdReady(AD_TYPE, name, isReady);
        if (!isReady)
            return false;

        analytics.SendAdStart(AD_TYPE, name);
        // Stored before the SDK is told to show, so that a callback raised during that call finds
        // a task to complete.
        var show = _adIdRetry[unit].ShowTask = new TaskCompletionSource<bool>();
        sdk.ShowRewardedAd(unit);
        bool isEarned = await show.Task;
        analytics.SendAdWatch(AD_TYPE, name, isEarned);
        return isEarned;
    }

    private void OnAdSdkInitialized() => InitializeRewardedAds();

    private void InitializeRewardedAds()
    {
        sdk.OnAdLoaded += unit => _adIdRetry[unit].Retry = 0;
        sdk.OnAdLoadFailed += RetryLater;
        sdk.OnAdReceivedReward += unit => _adIdRetry[unit].ShowTask?.TrySetResult(true);
        sdk.OnAdDisplayFailed += EndShow;
        sdk.OnAdHidden += EndShow;
        StartLoadingAd(settings.RewardAdId);
    }

    private void StartLoadingAd(string adUnitId)
    {
        _adIdRetry[adUnitId] = new AdInfo();
        LoadRewardedAd(adUnitId, 0).Forget();
    }

    private async Task LoadRewardedAd(string adUnitId, float delay)
    {
        await Flow.Delay(delay);
        sdk.LoadRewardedAd(adUnitId);
    }

    private void RetryLater(string adUnitId)
    {
        int retry = ++_adIdRetry[adUnitId].Retry;
        // The delay doubles with each failure in a row: 2, 4, 8 and so on, staying at 64 from the
        // sixth. A successful load resets the count.
        LoadRewardedAd(adUnitId, 1 << Math.Min(retry, MAX_RETRY_EXPONENT)).Forget();
    }

    private void EndShow(string adUnitId)
    {
        // Has no effect after a reward, since the first result stands; without one, it ends the
        // wait with false.
        _adIdRetry[adUnitId].ShowTask?.TrySetResult(false);
        StartLoadingAd(adUnitId);
    }

    private sealed class AdInfo
    {
        public TaskCompletionSource<bool>? ShowTask { get; set; }

        /// <summary>Loads that have failed in a row.</summary>
        public int Retry { get; set; }
    }
}
