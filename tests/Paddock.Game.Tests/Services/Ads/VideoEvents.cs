namespace Paddock.Game.Tests.Services.Ads;

/// <summary>The analytics events of a rewarded video, as <see cref="TestGame.ReadEvents"/> gives them.</summary>
internal static class VideoEvents
{
    public static string[] Funnel(string placement, string outcome) =>
        [Step("available", placement, "success"), Step("started", placement, "start"), Step("watch", placement, outcome)];

    public static string Step(string step, string placement, string result) =>
        $"video_ads_{step} {{'ad_type':'rewarded','placement':'{placement}','result':'{result}','connection':0}}";
}
