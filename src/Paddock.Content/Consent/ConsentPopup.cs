/*
 * Builds the consent dialog as one tree of UI nodes and hands its changeable parts to a
 * GDPRWindowController. Each part is captured with Ref or an out parameter while the tree is being
 * declared, and the controller's initializer at the end collects the captures. All labels start
 * empty, because the words differ by language and are kept in ConsentTexts.
 */
using Paddock.Content.Kit;
using Vexlo.Common.UCM;

namespace Paddock.Content.Consent;

/// <summary>The popup that greets a new player and asks for consent. It sits low, so that the game's name shows above it.</summary>
public static class ConsentPopup
{
    /// <summary>
    /// Two links and the gap of 20 between them take 2 * 390 + 20 = 800, the same as the inset's
    /// 740 + 60. Change these widths together to keep the edges in line.
    /// </summary>
    private const float TEXT_WIDTH = 740;
    private const float LINK_WIDTH = 390;
    private const float LINK_HEIGHT = 140;

    // The game's very first screen should not be a gloomy one.
    private const float DIMMING = 0.14f;

    /// <summary>
    /// Loaded once and shared: the popup shows it, and ConsentResources puts the same sprite into
    /// the settings.
    /// </summary>
    public static Sprite CompanyLogo { get; } = Svg.Load("CompanyLogo");

    /// <summary>
    /// The settings hold this method itself as the popup's prefab, so a call has to build a new
    /// tree.
    /// </summary>
    public static GDPRWindowController Create()
    {
        var panel = Dialog.Panel(
            "",
            1180,
            out var header,
            out var close,
            Ui.Row(30, Ui.Picture(CompanyLogo).Sized(368, 112).Ref(out var logo), Ui.Icon(null, 112).Ref(out var secondLogo))
                .At(Anchor.Top, 0, -Dialog.HEADER - 60),
            Ui.Inset(TEXT_WIDTH + 60, 440).Docked(Anchor.Top, 0, -Dialog.HEADER - 140).Holding(
                Ui.Column(
                    -12,
                    Ui.Text("", Lettering.InkBody, TEXT_WIDTH).Ref(out var company),
                    Ui.Text("", Lettering.InkBody, TEXT_WIDTH, 340).Ref(out var description))),
            Ui.Row(20, Link(out var terms).Ref(out var termsButton), Link(out var privacy).Ref(out var privacyButton))
                .At(Anchor.Bottom, 0, 316),
            Buttons.Text(Tone.Green, "", 560, 190, out var accept).Docked(Anchor.Bottom, 0, 30).Ref(out var acceptButton),
            Ui.Text("", Lettering.InkSmall, 120).Docked(Anchor.BottomRight, -24, 24).Ref(out var language));
        // Dialog.Panel supplies a close button, hidden here so that the popup offers only the two
        // links and the accept button.
        close.Hidden();
        acceptButton.Looping(button => Motion.Pulse(button, 0.03f));

        // The layer is captured before As evaluates its argument, so the initializer can already
        // refer to it.
        return Modal.Of("Consent", panel.At(0, -270), DIMMING).Ref(out var layer).As(new GDPRWindowController
        {
            Layer = layer,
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

    // High enough for the two lines that a long text is broken into.
    private static Button Link(out Label label) => Buttons.Plate(
        Tone.Cream,
        LINK_WIDTH,
        LINK_HEIGHT,
        label = Ui.Text("", Lettering.InkBody with { Size = 40, Wraps = false }, LINK_WIDTH - 64, LINK_HEIGHT - 48));
}
