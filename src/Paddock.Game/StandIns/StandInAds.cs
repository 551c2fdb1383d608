using Paddock.Game.Services.Ads;

namespace Paddock.Game.StandIns;

/// <summary>Loads, shows and calls back as an ad network would, with a <see cref="VideoCard"/> for a video.</summary>
public sealed class StandInAds(StandInScreens screens) : IAdSdk
{
    private readonly HashSet<string> _loaded = [];

    public event Action? OnInitialized;
    public event Action<string>? OnAdLoaded;
    public event Action<string>? OnAdLoadFailed;
    public event Action<string>? OnAdDisplayed;
    public event Action<string>? OnAdDisplayFailed;
    public event Action<string>? OnAdClicked;
    public event Action<string>? OnAdRevenuePaid;
    public event Action<string>? OnAdReceivedReward;
    public event Action<string>? OnAdHidden;

    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public string? SdkKey { get; set; }
    public string? UserId { get; set; }

    /// <summary>While set, no video loads.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While set, a video that has loaded does not appear.</summary>
    public bool FailsToDisplay { get; set; }

    public void Initialize() => AnswerLater(() => OnInitialized?.Invoke()).Forget();

    public void LoadRewardedAd(string adUnitId) => AnswerLater(() =>
    {
        if (!FailsToLoad)
            _loaded.Add(adUnitId);
        (FailsToLoad ? OnAdLoadFailed : OnAdLoaded)?.Invoke(adUnitId);
    }).Forget();

    public bool IsRewardedAdReady(string adUnitId) => _loaded.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId)
    {
        if (_loaded.Remove(adUnitId) && !FailsToDisplay)
            Play(adUnitId).Forget();
        else
            AnswerLater(() => OnAdDisplayFailed?.Invoke(adUnitId)).Forget();
    }

    private async Task Play(string adUnitId)
    {
        var card = screens.Video().KeepAcrossScenes();
        card.PictureButton.OnClick.AddListener(() => OnAdClicked?.Invoke(adUnitId));
        OnAdDisplayed?.Invoke(adUnitId);
        OnAdRevenuePaid?.Invoke(adUnitId);

        // The reward waits for the card to go, so that what it pays for does not play unseen behind it.
        await Flow.Until(() => card.IsDestroyed);
        if (card.IsWatched)
            OnAdReceivedReward?.Invoke(adUnitId);
        OnAdHidden?.Invoke(adUnitId);
    }

    private static async Task AnswerLater(Action answer)
    {
        await Flow.NextFrame();
        answer();
    }
}
