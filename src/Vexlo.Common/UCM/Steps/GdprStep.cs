/*
 * Obtains GDPR consent at most once per stored answer: DoStep returns at once when the context
 * already holds one, and otherwise marks the popup as shown and awaits ShowGdprPopup. That method
 * opens the popup and waits on a local flag which the Accept callback sets, so only acceptance
 * ends the wait. UserConsentManager also calls it directly, past the check in DoStep.
 */
namespace Vexlo.Common.UCM.Steps;

/// <summary>Shows the game's own popup to a player who has not consented yet.</summary>
public sealed class GdprStep : BaseStep
{
    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Log("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            ConsentLog.Log("Found GDPR consent, skip the step.");
            return;
        }

        ConsentLog.Log("No GDPR consent is stored, starting the in-game dialog.");
        context.IsGdprShownThisTime = true;
        await ShowGdprPopup(settings, localization, context, fromSettings: false);
    }

    /// <summary>Completes when the player accepts. Opened from the settings, the popup stores nothing.</summary>
    public async Task ShowGdprPopup(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context, bool fromSettings)
    {
        bool accepted = false;
        var popup = settings.PopupPrefab().KeepAcrossScenes();
        popup.Initialize(Accept, localization.Current, settings);
        if (!fromSettings)
            ConsentLog.Log("GDPR window is shown! Wait for confirmation");
        await Flow.Until(() => accepted);

        void Accept()
        {
            // The flag keeps a repeated press from storing and logging again. Consent is stored
            // before the flag is set, so code after the await already finds it.
            if (!accepted && !fromSettings)
            {
                context.GdprConsent = true;
                ConsentLog.Log("GDPR consent received!");
            }

            accepted = true;
            popup.Layer.Dismiss();
        }
    }
}
