using Vexlo.Common.UCM.Cmp;

namespace Vexlo.Common.UCM.Steps;

/// <summary>Waits for the consent platform, and lets it show its first layer where the player's location calls for that.</summary>
public sealed class CmpStep : BaseStep
{
    public const float MAX_TIME_WAITING_CMP = 20;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Log("CMP step started, waiting for the platform.");
        if (!await WaitForPlatform(context))
            ConsentLog.Log("CMP step skipped because of timeout. Probably poor internet connection.");
        else if (context.CmpInitializationError)
            ConsentLog.Log("CMP step skipped because of an initialization error.");
        else if (context.CmpReadyStatus is { } status)
            await CollectIfNeeded(status, context);
        else
            ConsentLog.Log("CMP ready status not gained!");
    }

    /// <summary>Shows the platform's first layer, waits for the answer for as long as it takes, and stores it.</summary>
    internal static async Task Collect(UserConsentContext context)
    {
        CmpResponse? response = null;
        context.IsCmpShownThisTime = true;
        context.Platform.ShowFirstLayer(answer => Volatile.Write(ref response, answer));
        ConsentLog.Log("Waiting for CMP consent.");
        await Flow.Until(() => Volatile.Read(ref response) is not null);
        ConsentLog.Log("Waiting for CMP consent is done.");
        ApplyConsent(response!.Consents, context);
    }

    private static async Task<bool> WaitForPlatform(UserConsentContext context)
    {
        float waited = 0;
        while (waited <= MAX_TIME_WAITING_CMP && !context.Platform.IsInitialized && !context.CmpInitializationError)
        {
            waited += Time.Delta;
            await Flow.NextFrame();
        }

        return waited <= MAX_TIME_WAITING_CMP;
    }

    private static async Task CollectIfNeeded(CmpReadyStatus status, UserConsentContext context)
    {
        string country = status.Location.CountryCode;
        ConsentLog.Log($"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} geo is {country}");
        if (status.ShouldCollectConsent)
            await Collect(context);
        else
            ConsentLog.Log($"CMP step skipped because the platform needs no consent here: {country}");
    }

    private static void ApplyConsent(IReadOnlyList<ServiceConsent> consents, UserConsentContext context)
    {
        ConsentLog.Log($"CMP consents received {consents.Count}");
        context.CmpConsents.AddRange(consents);
        context.SetCmpAnswered();
    }
}
