using Vexlo.Common.UCM.Steps;

namespace Vexlo.Common.UCM;

/// <summary>What a game tells the consent manager about itself, as the resource of the same name.</summary>
public sealed record UserConsentSettings
{
    public required string CmpRulesetId { get; init; }
    public required string TermsLink { get; init; }
    public required string PrivacyLink { get; init; }
    public string TermsLinkIos { get; init; } = "";
    public string PrivacyLinkIos { get; init; } = "";
    public required string CompanyName { get; init; }
    public required Sprite CompanyLogo { get; init; }
    public Sprite? SecondLogo { get; init; }

    /// <summary>It brings a canvas of its own, which lies over everything else.</summary>
    public required Template<GDPRWindowController> PopupPrefab { get; init; }

    public BaseStep InitStep { get; init; } = new InitStep();
    public BaseStep PrewarmedAttUcmStep { get; init; } = new PrewarmedAttStep();
    public BaseStep SettingsCmpStep { get; init; } = new SettingsCmpStep();

    /// <summary>Run in this order at every launch, after the <see cref="InitStep"/>.</summary>
    public required IReadOnlyList<BaseStep> Steps { get; init; }
}
