/*
 * Starts the attribution, analytics and social SDKs, the first two with keys from the build
 * settings. AnalyticsService.Initialize calls the three methods in turn, with a user id that may
 * be null.
 */
using Paddock.Game.Frame;
using Paddock.Game.Services.Analytics.Sdks;

namespace Paddock.Game.Services.Analytics;

/// <summary>Knows how each of the measuring SDKs wants to be started.</summary>
public sealed class SdkStarter(
    IAttributionSdk attribution,
    IAnalyticsSdk analytics,
    ISocialSdk social,
    BuildSettings settings,
    Preferences preferences)
{
    public const string FIRST_LAUNCH_KEY = "FirstLaunch";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromSeconds(300);

    public void StartAttribution(string? userId)
    {
        attribution.Initialize(settings.AttributionDevKey);
        // The id is set between Initialize and Start, so that it is known when the SDK starts; a
        // null id is not passed on.
        if (userId is not null)
            attribution.SetCustomerUserId(userId);
        attribution.Start();
    }

    /// <summary>
    /// Building this config also stores the first-launch mark, so a second call on the same install
    /// activates as an update.
    /// </summary>
    public void StartAnalytics(string? userId) => analytics.Activate(new AnalyticsConfig
    {
        ApiKey = settings.AnalyticsApiKey,
        UserProfileId = userId,
        SessionTimeout = SessionTimeout,
        FirstActivationAsUpdate = !IsFirstLaunch(),
        LocationTracking = false,
    });

    public void StartSocial() => social.Initialize(() =>
    {
        if (social.IsInitialized)
            social.ActivateApp();
        else
            Log.Error("Failed to initialize the social SDK");
    });

    /// <summary>True only the first time that it is asked on an install.</summary>
    private bool IsFirstLaunch()
    {
        // The key has to be looked up before the next line writes it, or no launch would ever
        // count as the first.
        bool isFirst = !preferences.HasKey(FIRST_LAUNCH_KEY);
        preferences.SetInt(FIRST_LAUNCH_KEY, 1);
        return isFirst;
    }
}
