/*
 * Drives the consent manager through its steps inside a test scene, with a scripted consent
 * platform in place of a real one. Manager puts the settings and texts into named resources, and
 * Run starts the flow and steps the scene until the flow reports its end. The remaining tests show
 * the popup on its own or ask the localization which language it picks for a locale.
 */
using Paddock.Content.Consent;
using Paddock.Content.Frame;
using Vexlo.Common.UCM;
using Vexlo.Common.UCM.Cmp;
using Vexlo.Common.UCM.Steps;

namespace Vexlo.Common.Tests.UCM;

public sealed class ConsentFlowTests
{
    private static UserConsentSettings Shipped => ConsentResources.Settings(ShippedSettings.Build);

    /// <summary>
    /// In the silent row no callback comes and the platform stays uninitialized, so the flow ends
    /// only after 20 seconds. The other rows must end within a tenth of a second.
    /// </summary>
    [Theory]
    [InlineData("silent", "CMP step skipped because of timeout", 20)]
    [InlineData("error", "because of an initialization error", 0)]
    [InlineData("no status", "CMP ready status not gained!", 0)]
    [InlineData("not needed", "needs no consent here: NZ", 0)]
    public void The_flow_ends_whatever_the_platform_does(string behaviour, string line, int seconds)
    {
        using var scene = new TestScene();
        // With this key stored beforehand the flow finishes without a popup click, which nothing
        // in this test supplies.
        scene.Runtime.Preferences.SetInt(UserConsentContext.GDPR_KEY, 1);
        var manager = Manager(scene, Shipped, behaviour);

        Run(scene, manager);

        Assert.InRange(Time.Now, seconds, seconds + 0.1);
        Assert.Contains(scene.Logged, entry => entry.Message.Contains(line));
        Assert.Contains(scene.Logged, entry => entry.Message == "[Vexlo User Consent Manager] AttStep is skipped!");
        Assert.False(manager.NeedShowCmpButton());
        if (behaviour == "error")
            scene.ExpectLogged("offline");
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_gives_no_consent()
    {
        using var scene = new TestScene();
        // No consent is stored here, so the flow gets as far as asking for the popup and meets the
        // exception. The later "needs no consent" entry proves that the CMP step still ran.
        var manager = Manager(scene, Shipped with { PopupPrefab = () => throw new IOException("no popup") });

        Run(scene, manager);

        scene.ExpectLogged("no popup");
        Assert.False(manager.GdprConsent);
        Assert.Contains(scene.Logged, entry => entry.Message.Contains("needs no consent"));
    }

    [Fact]
    public void Missing_settings_or_steps_are_refused()
    {
        using var scene = new TestScene();
        // The list holds a GDPR step but no CMP step, and that is enough for the constructor to
        // refuse it.
        var incomplete = Shipped with { Steps = [new GdprStep()] };
        Assert.Contains("Can't find User Consent Settings", Assert.ThrowsAny<Exception>(() => Manager(scene, null)).Message);
        Assert.Contains("GDPR or CMP step", Assert.ThrowsAny<Exception>(() => Manager(scene, incomplete)).Message);
    }

    [Fact]
    public void From_the_settings_the_popup_opens_its_links_and_stores_nothing()
    {
        using var scene = new TestScene();
        var manager = Manager(scene, Shipped);
        // The task is kept rather than finished here, because it ends only after the popup is
        // accepted further down.
        var showing = manager.ShowGdprPopup(fromSettings: true, "es-MX");
        var popup = scene.Until<GDPRWindowController>();
        Assert.StartsWith("Vexlo usa", popup.DescriptionText.Text);
        Assert.Equal("Condiciones de\nuso", popup.TermsText.Text);

        // The two link buttons must leave the popup open, since Accept is clicked after them.
        scene.Click(popup.TermsButton);
        scene.Click(popup.PrivacyButton);
        scene.Click(popup.AcceptButton);
        scene.Finish(showing);
        scene.UntilGone<GDPRWindowController>();

        Assert.Equal(["https://vexlo.example/terms", "https://vexlo.example/privacy"], scene.OpenedLinks.Select(link => link.AbsoluteUri));
        // Accept was clicked, yet consent stays false because the popup was opened from the
        // settings.
        Assert.False(manager.GdprConsent);
    }

    /// <summary>
    /// A region without its own text takes another of the same language, as de-AT takes de-DE.
    /// Hebrew is listed under its older code iw, so he-IL must be mapped to it. An unknown or empty
    /// locale ends in English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", true, "de-DE")]
    [InlineData("ar-EG", true, "ar")]
    [InlineData("he-IL", true, "iw-IL")]
    [InlineData("th-TH", false, "en-US")]
    [InlineData("sv-SE", true, "en-US")]
    [InlineData("", true, "en-US")]
    public void The_language_follows_the_locale_as_far_as_texts_and_fonts_allow(string locale, bool hasFonts, string expected)
    {
        // The answer is the same for every text, so in the th-TH row English is chosen even though
        // the font check would refuse it too.
        using var scene = new TestScene(new() { CanShowText = _ => hasFonts });
        var localization = ConsentTexts.Create();
        localization.UseLocale(new(locale));
        Assert.Equal(expected, localization.CurrentLanguage);
    }

    [Fact]
    public void A_missing_language_is_an_error_where_English_is_not_meant_for_it()
    {
        using var scene = new TestScene();
        // Reversing keeps all the languages and changes only their order. In this order sv-SE must
        // log an error, and still end in English.
        var localization = new UserConsentLocalization([.. ConsentTexts.Create().Localizations.Reverse()]);
        localization.UseLocale(new("sv-SE"));
        Assert.Equal("en-US", localization.CurrentLanguage);
        scene.ExpectLogged("Can't find language with iso sv-se!");
    }

    private static void Run(TestScene scene, UserConsentManager manager)
    {
        // A count rather than a flag: if the callback ran twice before the check, the value would
        // be 2 and the wait would not be met.
        int finished = 0;
        manager.StartFlow(() => finished++);
        scene.Until(() => finished == 1);
    }

    private static UserConsentManager Manager(TestScene scene, UserConsentSettings? settings, string behaviour = "not needed")
    {
        // Assets are keyed by type name. Null settings leave their key out, which is how the
        // missing-settings case arises.
        Dictionary<string, object> assets = new() { [nameof(UserConsentLocalization)] = ConsentTexts.Create() };
        if (settings is not null)
            assets[nameof(UserConsentSettings)] = settings;
        return new(new Resources(assets), scene.Runtime.Preferences, new ScriptedPlatform(behaviour), scene.Platform);
    }

    /// <summary>
    /// Plays one named behaviour and calls back synchronously, inside Initialize. The members that
    /// show or reset consents throw, so a flow that reaches them by mistake does not pass
    /// unnoticed.
    /// </summary>
    private sealed class ScriptedPlatform(string behaviour) : IConsentPlatform
    {
        /// <summary>
        /// The interface demands the event, but it is not raised here, so the empty accessors drop
        /// the handlers.
        /// </summary>
        public event Action<IReadOnlyList<MediatedConsent>>? OnConsentMediation { add { } remove { } }

        public string Name => "Scripted";
        public bool IsInitialized { get; private set; }

        public void Configure(CmpOptions options) { }

        public void Initialize(Action<CmpReadyStatus> onReady, Action<string> onError)
        {
            // Set before the callbacks run, so onReady already sees an initialized platform.
            // "silent" and "error" leave it false.
            IsInitialized = behaviour is "no status" or "not needed";
            if (behaviour == "error")
                onError("offline");
            if (behaviour == "not needed")
                onReady(new(ShouldCollectConsent: false, [new("Ads", "ads", IsGranted: true)], new("NZ", "", BannerRequired: false)));
        }

        public void ShowFirstLayer(Action<CmpResponse> onResponse) => throw new NotSupportedException();

        public void ResetConsents(Action<string> onError) => throw new NotSupportedException();
    }
}
