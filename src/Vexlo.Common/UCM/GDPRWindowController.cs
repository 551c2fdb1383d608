using Vexlo.Common.Networking;

namespace Vexlo.Common.UCM;

/// <summary>The popup that asks for consent. It can only be accepted.</summary>
public sealed class GDPRWindowController : Component
{
    private const float THAI_TEXT_SIZE = 80;
    private const float THAI_DESCRIPTION_SIZE = 60;

    public required Label HeaderText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label TermsText { get; init; }
    public required Label PrivacyText { get; init; }
    public required Label AcceptText { get; init; }
    public required Label HindiCompanyName { get; init; }
    public required Label LanguageLabel { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button TermsButton { get; init; }
    public required Button PrivacyButton { get; init; }
    public required Image CompanyLogo { get; init; }
    public required Image SecondLogo { get; init; }
    public required ModalLayer Layer { get; init; }

    public void Initialize(Action onAccept, UserConsentLanguage language, UserConsentSettings settings)
    {
        CompanyLogo.Sprite = settings.CompanyLogo;
        (SecondLogo.Sprite, SecondLogo.Active) = (settings.SecondLogo, settings.SecondLogo is not null);
        (HindiCompanyName.Text, HindiCompanyName.Active) = (settings.CompanyName, language.IsHindi);
        (LanguageLabel.Text, LanguageLabel.Active) = (language.LanguageIso, Runtime.Current.Platform.IsDevelopmentBuild);
        SetStyles(language);
        SetTexts(language.PreparedFor(settings.CompanyName));

        AcceptButton.OnClick.AddListener(onAccept);
        TermsButton.OnClick.AddListener(() => WebLink.Open(settings.TermsLink));
        PrivacyButton.OnClick.AddListener(() => WebLink.Open(settings.PrivacyLink));
    }

    private void SetStyles(UserConsentLanguage language)
    {
        DescriptionText.Style = DescriptionText.Style with { Wraps = !language.NeedsHorizontalOverflow };
        if (!language.IsThai)
            return;

        // Thai letters are small for their size.
        DescriptionText.Style = DescriptionText.Style with { Size = THAI_DESCRIPTION_SIZE };
        foreach (var label in new[] { HeaderText, TermsText, PrivacyText, AcceptText })
            label.Style = label.Style with { Size = THAI_TEXT_SIZE };
    }

    private void SetTexts(UserConsentLanguage texts)
    {
        HeaderText.Text = texts.GDPRHeader;
        DescriptionText.Text = texts.GDPRDescription;
        TermsText.Text = texts.GDPRTermsButton;
        PrivacyText.Text = texts.GDPRPrivacyButton;
        AcceptText.Text = texts.GDPRAcceptButton;
    }
}
