/*
 * Builds the table of the popup's words, with one entry for each language. Create lists the
 * entries, and Language maps the parts of each onto the fields of a UserConsentLanguage. The
 * descriptions carry a companyname marker, except the Hindi one, which speaks only of "we"; the
 * popup has a label of its own for the Hindi company name. The Arabic and Hebrew descriptions are
 * broken into lines by hand, while the others hold no line breaks and depend on wrapping.
 */
using Vexlo.Common.UCM;

namespace Paddock.Content.Consent;

/// <summary>The consent popup's words. Lines wrap only at spaces, so Thai is spaced between its phrases.</summary>
public static class ConsentTexts
{
    /// <summary>
    /// Some descriptions quote the accept button: the German one names „Akzeptieren“, and the
    /// Arabic and Thai ones also repeat the button's word. Change both places together. The terms
    /// and privacy texts go on link labels that are 390 - 64 = 326 wide, against 740 for the
    /// description, so they must stay short, as with "Datenschutz" beside the description's longer
    /// "Datenschutzerklärung".
    /// </summary>
    public static UserConsentLocalization Create() => new(
        Language(
            UserConsentLocalization.ENGLISH_ISO,
            header: "Welcome!",
            description: "<companyname> uses data about how you play to improve the game and to show ads. "
                + "By accepting, you agree to our Terms of Service and Privacy Policy.",
            terms: "Terms of Service",
            privacy: "Privacy Policy",
            accept: "Accept"),
        Language(
            "de-DE",
            header: "Willkommen!",
            description: "<companyname> nutzt Daten darüber, wie du spielst, um das Spiel zu verbessern und Werbung zu zeigen. "
                + "Mit „Akzeptieren“ stimmst du unseren Bedingungen und der Datenschutzerklärung zu.",
            terms: "Bedingungen",
            privacy: "Datenschutz",
            accept: "Akzeptieren"),
        Language(
            "es-ES",
            header: "¡Hola!",
            description: "<companyname> usa datos sobre cómo juegas para mejorar el juego y mostrar anuncios. "
                + "Al aceptar, das tu conformidad a nuestras Condiciones de uso y Política de privacidad.",
            terms: "Condiciones de uso",
            privacy: "Política de privacidad",
            accept: "Aceptar"),
        Language(
            "fr-FR",
            header: "Bienvenue !",
            description: "<companyname> utilise des données sur votre façon de jouer pour améliorer le jeu et afficher des publicités. "
                + "En continuant, vous acceptez nos Conditions d’utilisation et notre Politique de confidentialité.",
            terms: "Conditions d’utilisation",
            privacy: "Politique de confidentialité",
            accept: "Accepter"),
        Language(
            UserConsentLanguage.ARABIC_ISO,
            header: "أهلاً بك!",
            description: "تستخدم <companyname> بيانات عن طريقة لعبك\nلتحسين اللعبة وعرض الإعلانات.\n"
                + "بالضغط على موافق، فإنك تقبل\nشروط الخدمة وسياسة الخصوصية.",
            terms: "شروط الخدمة",
            privacy: "سياسة الخصوصية",
            accept: "موافق"),
        Language(
            UserConsentLanguage.HEBREW_ISO,
            header: "ברוכים הבאים!",
            description: "חברת <companyname> משתמשת בנתונים\nעל אופן המשחק שלכם כדי לשפר\nאת המשחק ולהציג מודעות.\n"
                + "באישור אתם מסכימים לתנאי\nהשימוש ולמדיניות הפרטיות.",
            terms: "תנאי השימוש",
            privacy: "מדיניות הפרטיות",
            accept: "אישור"),
        Language(
            UserConsentLanguage.THAI_ISO,
            header: "ยินดีต้อนรับ!",
            description: "<companyname> ใช้ข้อมูลการเล่นของคุณ เพื่อปรับปรุงเกม และแสดงโฆษณา "
                + "เมื่อกดยอมรับ ถือว่าคุณตกลง ตามข้อกำหนดการใช้งาน และนโยบายความเป็นส่วนตัว",
            terms: "ข้อกำหนด การใช้งาน",
            privacy: "นโยบาย ความเป็นส่วนตัว",
            accept: "ยอมรับ"),
        Language(
            UserConsentLanguage.HINDI_ISO,
            header: "स्वागत है!",
            description: "हम गेम को बेहतर बनाने और विज्ञापन दिखाने के लिए आपके खेलने से जुड़े डेटा का उपयोग करते हैं। "
                + "स्वीकार करके आप हमारी सेवा की शर्तों और गोपनीयता नीति से सहमत होते हैं।",
            terms: "सेवा की शर्तें",
            privacy: "गोपनीयता नीति",
            accept: "स्वीकार करें"))
    {
        // Concerns players whose language is not among the eight entries above. It relies on the
        // English entry, so that one has to stay in the list.
        EnglishServesOtherLanguages = true,
    };

    /// <summary>
    /// All six parameters are strings, so two swapped arguments would still compile and only show
    /// up as words in the wrong place. That is why the calls above name each argument after the
    /// language code.
    /// </summary>
    private static UserConsentLanguage Language(
        string iso, string header, string description, string terms, string privacy, string accept) => new()
        {
            LanguageIso = iso,
            GDPRHeader = header,
            GDPRDescription = description,
            GDPRTermsButton = terms,
            GDPRPrivacyButton = privacy,
            GDPRAcceptButton = accept,
        };
}
