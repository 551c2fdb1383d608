namespace Paddock.Game.Services.Ads;

/// <summary>The outside service that supplies rewarded videos. Its events come on the main thread and carry the ad unit's id.</summary>
public interface IAdSdk
{
    event Action? OnInitialized;
    event Action<string>? OnAdLoaded;
    event Action<string>? OnAdLoadFailed;
    event Action<string>? OnAdDisplayed;
    event Action<string>? OnAdDisplayFailed;
    event Action<string>? OnAdClicked;
    event Action<string>? OnAdRevenuePaid;

    /// <summary>Comes before <see cref="OnAdHidden"/>, and only for a video that was watched to its end.</summary>
    event Action<string>? OnAdReceivedReward;

    event Action<string>? OnAdHidden;

    bool HasUserConsent { get; set; }

    /// <summary>The player has opted out of the sale of personal data.</summary>
    bool DoNotSell { get; set; }

    string? SdkKey { get; set; }

    string? UserId { get; set; }

    void Initialize();

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);
}
