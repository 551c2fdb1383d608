/*
 * Gathers what the consent manager needs into a lookup by name: Create pairs the settings with the
 * texts, and Settings joins the values of the build to the popup's logo and factory.
 */
using Paddock.Game.Frame;
using Vexlo.Common.UCM;
using Vexlo.Common.UCM.Steps;

namespace Paddock.Content.Consent;

/// <summary>The two assets that the consent manager loads by name.</summary>
public static class ConsentResources
{
    /// <summary>
    /// The keys follow the type names, so renaming either type also changes its key.
    /// </summary>
    public static Resources Create(BuildSettings build) => new(new Dictionary<string, object>
    {
        [nameof(UserConsentSettings)] = Settings(build),
        [nameof(UserConsentLocalization)] = ConsentTexts.Create(),
    });

    public static UserConsentSettings Settings(BuildSettings build) => new()
    {
        CmpRulesetId = build.CmpRulesetId,
        TermsLink = build.TermsLink,
        PrivacyLink = build.PrivacyLink,
        CompanyName = build.CompanyName,
        CompanyLogo = ConsentPopup.CompanyLogo,
        PopupPrefab = ConsentPopup.Create,
        Steps = [new GdprStep(), new CmpStep(), new PrewarmedAttStep(), new AttStep()],
    };
}
