/*
 * Starts the consent platform in the background at the head of the flow. DoStep stores the
 * version, configures the platform, subscribes to its mediation event and calls Initialize, then
 * returns without awaiting the outcome. That arrives later in OnReady or OnError, which write it
 * to the shared context, where UserConsentManager reads it.
 */
using Vexlo.Common.UCM.Cmp;

namespace Vexlo.Common.UCM.Steps;

/// <summary>Sets the consent platform going without waiting for it, so that it starts while the player reads the popup.</summary>
public sealed class InitStep : BaseStep
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        // Without a ruleset id the platform is neither configured nor initialised here, and the
        // version is not stored. The step ends normally, so the flow goes on.
        if (string.IsNullOrEmpty(settings.CmpRulesetId))
        {
            ConsentLog.LogError("The ruleset id is missing from the consent settings!");
            return;
        }

        context.SaveVersionOfUcmAsCurrent();
        context.Platform.Configure(new CmpOptions
        {
            RulesetId = settings.CmpRulesetId,
            InitializationTimeout = Timeout,
            RequestTimeout = Timeout,
            DebugMode = Runtime.Current.Platform.IsDevelopmentBuild,
            ConsentMediation = true,
            DisableSystemBackButton = true,
        });
        // Subscribed before Initialize, so that mediation reported during start-up is logged too.
        context.Platform.OnConsentMediation += LogMediation;

        await Flow.NextFrame();
        context.Platform.Initialize(status => OnReady(status, context), error => OnError(error, context));
    }

    private static void OnReady(CmpReadyStatus status, UserConsentContext context)
    {
        context.CmpReadyStatus = status;
        var (country, region, bannerRequired) = status.Location;
        ConsentLog.Log($"CMP is ready. Should collect consent: {status.ShouldCollectConsent}, banner required here: {bannerRequired}, "
            + $"consents: {status.Consents.Count}, country: {country}, region: {region}");
    }

    private static void OnError(string error, UserConsentContext context)
    {
        ConsentLog.LogWarning($"CMP failed to initialize: {error}");
        // While this is set, CmpIsReadyButNotShown is false even if service consents are known.
        context.CmpInitializationError = true;
    }

    private static void LogMediation(IReadOnlyList<MediatedConsent> services)
    {
        ConsentLog.Log("Consent Mediation: here we go!");
        foreach (var (name, id, mediated) in services)
            ConsentLog.Log($"Applied to: {name} with id {id}. Mediated: {mediated}");
        ConsentLog.Log("Consent Mediation: thats all!");
    }
}
