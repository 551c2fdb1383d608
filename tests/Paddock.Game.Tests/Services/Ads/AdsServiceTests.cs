/*
 * Asks for rewarded videos through the service while the test game plays the part of the ad
 * network: it shows, fails or closes them. An answer is a task that the test lets the game finish,
 * and the analytics events are then compared as text. Loading has to succeed before a request can
 * be shown, hence the waits for a ready video.
 */
using Paddock.Game.Services.Ads;
using Paddock.Game.StandIns;
using static Paddock.Game.Tests.Services.Ads.VideoEvents;

namespace Paddock.Game.Tests.Services.Ads;

public sealed class AdsServiceTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_earns_the_reward_and_each_request_is_reported()
    {
        using var game = new TestGame();
        var ads = game.Get<IAdsService>();
        // Nothing is loaded yet, so the answer is false, and the list of events below has no entry
        // for it.
        Assert.False(game.Finish(ads.ShowRewardAd(AdPlacement.Revive)));
        game.UntilVideoReady();

        var skipped = ads.ShowRewardAd(AdPlacement.StorePage);
        // Stops a tenth of a second before the end, so that even a nearly finished video earns
        // nothing.
        game.Wait(VideoCard.SECONDS - 0.1f);
        game.CloseVideoEarly();
        Task<bool> failed = null!;
        // The request is made inside the callback, so its task has to be carried out through a
        // variable.
        game.FailVideo(() => failed = ads.ShowRewardAd(AdPlacement.SkinsPage));
        var watched = ads.ShowRewardAd(AdPlacement.CoreAddCell);
        game.WatchVideo();

        Assert.Equal([false, false, true], new[] { skipped, failed, watched }.Select(game.Finish));
        Assert.Equal(
            [.. Funnel("storepage", "canceled"), .. Funnel("skinspage", "canceled"), .. Funnel("coreaddcell", "watched")],
            AdEvents(game));
    }

    [Fact]
    public void A_second_request_during_a_video_answers_false_at_once_and_the_first_still_earns()
    {
        using var game = new TestGame();
        game.UntilVideoReady();
        var first = game.Get<IAdsService>().ShowRewardAd(AdPlacement.Revive);

        // Some networks have the next video loaded while one is showing.
        game.Ads.LoadRewardedAd(Content.Frame.ShippedSettings.Build.RewardAdId);
        game.UntilVideoReady();
        var second = game.Get<IAdsService>().ShowRewardAd(AdPlacement.CoreBooster);
        // Checked while the first video is still open, which proves that the second request does
        // not wait for it.
        Assert.True(second.IsCompleted);
        game.WatchVideo();

        Assert.Equal((true, false), (game.Finish(first), game.Finish(second)));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_rarely_until_one_succeeds()
    {
        using var game = new TestGame(new() { FramesPerSecond = 10, IsFirstLaunch = true });
        List<float> failures = [];
        game.Ads.FailsToLoad = true;
        game.Ads.OnAdLoadFailed += _ => failures.Add(Time.Now);
        game.AcceptConsent();
        // Eight failures have seven gaps, 190 seconds in all, which fits into the limit of 200.
        game.Until(() => failures.Count == 8, seconds: 200);

        // The wait doubles up to 64 seconds and then stays there; the cast drops the fraction of a
        // second that frames add.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => (int)(after - before)));
        Assert.False(game.Finish(game.Get<IAdsService>().ShowRewardAd(AdPlacement.Revive)));
        Assert.Equal([Step("available", "revive", "not_available")], AdEvents(game));

        game.Ads.FailsToLoad = false;
        // One second more than the longest wait, so the next retry must be the one that succeeds.
        game.UntilVideoReady(seconds: 65);
    }

    private static IEnumerable<string> AdEvents(TestGame game) => game.ReadEvents().Where(line => line.StartsWith("video_ads"));
}
