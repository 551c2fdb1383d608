using Paddock.Content.Kit;
using Vexlo.Common.UCM;

namespace Paddock.Content.Consent;

/// <summary>The popup that greets a new player and asks for consent.</summary>
public static class ConsentPopup
{
    public static Sprite CompanyLogo { get; } = Svg.Load("CompanyLogo");

    public static GDPRWindowController Create() => Overlays.Create(
            "Consent",
            new RectNode("Logo").Sized(460, 140).At(0, 600).As(new Image()).Ref(out var logo),
            new RectNode("Logo").Sized(460, 140).At(0, 750).As(new Image()).Ref(out var secondLogo),
            Overlays.Text("", 450).Ref(out var header),
            Overlays.Text("", 300).Ref(out var company),
            Overlays.Text("", 150).Ref(out var description),
            Overlays.Text("", -700).Ref(out var language),
            Overlays.Button(out var terms, -50).Ref(out var termsButton),
            Overlays.Button(out var privacy, -250).Ref(out var privacyButton),
            Overlays.Button(out var accept, -450).Ref(out var acceptButton))
        .Ref(out var overlay)
        .As(new GDPRWindowController
        {
            Overlay = overlay,
            CompanyLogo = logo,
            SecondLogo = secondLogo,
            HeaderText = header,
            HindiCompanyName = company,
            DescriptionText = description,
            LanguageLabel = language,
            TermsButton = termsButton,
            TermsText = terms,
            PrivacyButton = privacyButton,
            PrivacyText = privacy,
            AcceptButton = acceptButton,
            AcceptText = accept,
        });
}
