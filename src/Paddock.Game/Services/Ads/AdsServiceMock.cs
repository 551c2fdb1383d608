using Paddock.Game.Services.Analytics;

namespace Paddock.Game.Services.Ads;

/// <summary>Grants every reward at once, for preview scenes.</summary>
public sealed class AdsServiceMock : IAdsService
{
    public void Initialize() { }

    public void Initialize(string? userId, IAnalyticsService analyticsService) { }

    public Task<bool> ShowRewardAd(AdPlacement placement) => Task.FromResult(true);
}
