using System.Globalization;

namespace Vexlo.Common.UCM;

/// <summary>The popup's languages and which of them is in use, as the resource of the same name. English must be among them.</summary>
public sealed class UserConsentLocalization(params UserConsentLanguage[] localizations)
{
    public const string ENGLISH_ISO = "en-US";

    public IReadOnlyList<UserConsentLanguage> Localizations => localizations;

    /// <summary>English is meant for every language that is not listed, so a missing one is no mistake.</summary>
    public bool EnglishServesOtherLanguages { get; init; }

    public int CurrentLanguageIndex { get; private set; }
    public UserConsentLanguage Current => localizations[CurrentLanguageIndex];
    public string CurrentLanguage => Current.LanguageIso;

    public void UseLocale(CultureInfo locale)
    {
        ConsentLog.Log($"Android lang: {locale.Name}");

        // A system that names no locale at all is not asking for a language that we lack.
        SetLanguage(locale.Name.Length > 0 ? locale.Name.ToLowerInvariant() : ENGLISH_ISO);
    }

    /// <summary>Takes the exact match, else the same language of another country, else English.</summary>
    public void SetLanguage(string code)
    {
        int index = IndexOf(code);
        if (index < 0)
        {
            Action<string> report = EnglishServesOtherLanguages ? ConsentLog.Log : ConsentLog.LogError;
            report($"Can't find language with iso {code}!");
            index = IndexOf(ENGLISH_ISO);
        }
        else if (!Runtime.Current.Platform.CanShowText(localizations[index].AllText))
        {
            ConsentLog.Log($"No installed font covers {code}, showing English.");
            index = IndexOf(ENGLISH_ISO);
        }

        CurrentLanguageIndex = index;
    }

    private int IndexOf(string code)
    {
        int exact = Array.FindIndex(localizations, it => it.LanguageIso.Equals(code, StringComparison.OrdinalIgnoreCase));
        return exact >= 0 ? exact : Array.FindIndex(localizations, it => LanguageOf(it.LanguageIso) == LanguageOf(code));
    }

    // Hebrew goes by two codes: systems today say "he" where older ones said "iw".
    private static string LanguageOf(string code) => code.Split('-')[0].ToLowerInvariant() switch
    {
        "he" => "iw",
        var language => language,
    };
}
