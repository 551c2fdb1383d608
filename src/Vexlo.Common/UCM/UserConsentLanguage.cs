namespace Vexlo.Common.UCM;

/// <summary>The popup's texts in one language, in reading order: the host shapes them and lays out right-to-left lines.</summary>
public sealed record UserConsentLanguage
{
    public const string PLACEHOLDER_COMPANY = "<companyname>";
    public const string ARABIC_ISO = "ar";
    public const string THAI_ISO = "th";
    public const string HEBREW_ISO = "iw-IL";
    public const string HINDI_ISO = "hi";

    private const int LONG_LINK_TEXT = 18;

    public required string LanguageIso { get; init; }
    public required string GDPRHeader { get; init; }
    public required string GDPRDescription { get; init; }
    public required string GDPRTermsButton { get; init; }
    public required string GDPRPrivacyButton { get; init; }
    public required string GDPRAcceptButton { get; init; }

    public bool IsHindi => LanguageIso == HINDI_ISO;
    public bool IsThai => LanguageIso == THAI_ISO;

    /// <summary>Right-to-left descriptions are broken into lines by their author.</summary>
    public bool NeedsHorizontalOverflow => LanguageIso is ARABIC_ISO or HEBREW_ISO;

    internal string AllText => GDPRHeader + GDPRDescription + GDPRTermsButton + GDPRPrivacyButton + GDPRAcceptButton;

    /// <summary>The texts as the popup shows them.</summary>
    public UserConsentLanguage PreparedFor(string companyName) => this with
    {
        GDPRHeader = GDPRHeader.Trim(),
        GDPRDescription = GDPRDescription.Replace(PLACEHOLDER_COMPANY, companyName).Trim(),
        GDPRTermsButton = BreakIfLong(GDPRTermsButton.Trim()),
        GDPRPrivacyButton = BreakIfLong(GDPRPrivacyButton.Trim()),
        GDPRAcceptButton = GDPRAcceptButton.Trim(),
    };

    private static string BreakIfLong(string text) =>
        text.Length >= LONG_LINK_TEXT && text.LastIndexOf(' ') is >= 0 and var blank ? $"{text[..blank]}\n{text[(blank + 1)..]}" : text;
}
