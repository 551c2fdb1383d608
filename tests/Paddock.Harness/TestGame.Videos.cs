using Paddock.Game.StandIns;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>The ad network's stand-in, with its switches for failing.</summary>
    public StandInAds Ads => Get<StandInAds>();

    /// <summary>Waits until a request for a video would find one.</summary>
    public void UntilVideoReady(float seconds = 5) =>
        Until(() => Ads.IsRewardedAdReady(Get<Game.Frame.BuildSettings>().RewardAdId), seconds, "a video to load");

    /// <summary>Waits for a video, sits through it and collects the reward.</summary>
    public void WatchVideo()
    {
        var card = Until<VideoCard>();
        Until(() => card.IsWatched);
        LeaveVideo(card.CollectButton);
    }

    /// <summary>Waits for a video and closes it before it has earned anything.</summary>
    public void CloseVideoEarly() => LeaveVideo(Until<VideoCard>().CloseButton);

    /// <summary>Takes a step that asks for a video, and lets that video fail to appear.</summary>
    public void FailVideo(Action request)
    {
        UntilVideoReady();
        Ads.FailsToDisplay = true;
        Ads.OnAdDisplayFailed += Recover;
        request();
        Until(() => !Ads.FailsToDisplay, what: "a video to be asked for");
        Ads.OnAdDisplayFailed -= Recover;
        Step();

        void Recover(string adUnitId) => Ads.FailsToDisplay = false;
    }

    private void LeaveVideo(Button button)
    {
        Click(button);
        UntilGone<VideoCard>();

        // One frame brings the answer, and the next the following video.
        Step(2);
    }
}
