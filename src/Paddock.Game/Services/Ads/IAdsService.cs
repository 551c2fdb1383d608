using Paddock.Game.Services.Analytics;

namespace Paddock.Game.Services.Ads;

/// <summary>The game's whole view of rewarded videos.</summary>
public interface IAdsService
{
    /// <param name="userId">The identifier of this install, if there is one.</param>
    /// <param name="analyticsService">Where requests and their outcomes are reported.</param>
    void Initialize(string? userId, IAnalyticsService analyticsService);

    /// <summary>Shows a video; true when the reward was earned.</summary>
    Task<bool> ShowRewardAd(AdPlacement placement);
}
