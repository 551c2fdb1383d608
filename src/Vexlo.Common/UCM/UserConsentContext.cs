/*
 * Carries the consent state that the steps and UserConsentManager share. Answers live in the
 * preferences, where a key's presence means answered or shown, and Store saves each change at
 * once. The platform's status and the shown-this-time flags live only in memory and start empty
 * with each new context.
 */
using Vexlo.Common.UCM.Cmp;

namespace Vexlo.Common.UCM;

/// <summary>The state of consent: what is stored from earlier launches, and what this launch has learnt and shown.</summary>
public sealed class UserConsentContext(Version version, Preferences preferences, IConsentPlatform platform)
{
    public const string GDPR_KEY = "cons";
    public const string ATT_KEY = "consatt";
    public const string CMP_KEY = "conscmp";
    public const string VERSION_KEY = "consver";

    // Written by the platform's callbacks, on whichever thread they come.
    private volatile CmpReadyStatus? _cmpReadyStatus;
    private volatile bool _cmpInitializationError;

    public Version Version => version;
    public IConsentPlatform Platform => platform;

    public List<ServiceConsent> CmpConsents { get; } = [];
    public CmpReadyStatus? CmpReadyStatus { get => _cmpReadyStatus; set => _cmpReadyStatus = value; }
    public bool CmpInitializationError { get => _cmpInitializationError; set => _cmpInitializationError = value; }

    public bool IsAttShownThisTime { get; set; }
    public bool IsGdprShownThisTime { get; set; }
    public bool IsCmpShownThisTime { get; set; }

    /// <summary>
    /// Tests presence, not value: Store never writes a zero, it deletes the key instead.
    /// </summary>
    public bool GdprEverAnswered => preferences.HasKey(GDPR_KEY);
    public bool CmpEverShown => preferences.HasKey(CMP_KEY);
    public bool AttEverAnswered => preferences.HasKey(ATT_KEY);

    /// <summary>
    /// Setting false deletes the key, so GdprEverAnswered turns false as well and GdprStep will ask
    /// again. A refusal is therefore never stored as an answer.
    /// </summary>
    public bool GdprConsent { get => preferences.GetInt(GDPR_KEY) > 0; set => Store(GDPR_KEY, value); }

    public void SetCmpAnswered() => Store(CMP_KEY, true);

    public void ResetCmpAnswered() => Store(CMP_KEY, false);

    public void SaveVersionOfUcmAsCurrent()
    {
        preferences.SetString(VERSION_KEY, version.ToString());
        preferences.Save();
        ConsentLog.Log($"Save current version of UCM: {version}!");
    }

    /// <summary>
    /// True becomes the number 1 and false an absent key, which keeps the HasKey checks and the
    /// GetInt test above in agreement.
    /// </summary>
    private void Store(string key, bool isSet)
    {
        if (isSet)
            preferences.SetInt(key, 1);
        else
            preferences.DeleteKey(key);
        preferences.Save();
    }
}
