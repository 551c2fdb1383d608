/*
 * Keeps one answer in the preferences and derives from it whether to ask, the consent of each
 * service and the journal's refusal flag. Configure has to come before Initialize, which passes on
 * a stored answer only if mediation is on. ShowFirstLayer stores a new answer, mediates it and
 * then responds.
 */
using Paddock.Game.Frame;
using Vexlo.Common.UCM.Cmp;

namespace Paddock.Game.StandIns;

/// <summary>
/// Answers that no consent must be collected, unless the build settings say otherwise.
/// Then it asks once, remembers the answer, and passes a refusal on to the journal.
/// </summary>
public sealed class StandInConsentPlatform(BuildSettings settings, StandInScreens screens, Preferences preferences, CallJournal journal)
    : IConsentPlatform
{
    private const string ANSWER_KEY = "StandInConsentAnswer";
    private const string UNKNOWN_COUNTRY = "ZZ";

    private static readonly IReadOnlyList<string> Services = ["Analytics", "Attribution", "Social"];

    private bool _mediates;

    public event Action<IReadOnlyList<MediatedConsent>>? OnConsentMediation;

    public string Name => "Stand-in";
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Read from the preferences on each use; a missing or unparsable value counts as not answered.
    /// </summary>
    private CmpInteraction? Answer => Enum.TryParse(preferences.GetString(ANSWER_KEY), out CmpInteraction answer) ? answer : null;

    public void Configure(CmpOptions options) => _mediates = options.ConsentMediation;

    public void Initialize(Action<CmpReadyStatus> onReady, Action<string> onError)
    {
        bool collects = settings.StandInCollectsConsent;
        if (Answer is not null)
            Mediate();
        // With collecting on and no answer, the layer is needed and each service is listed without
        // consent. A stored AcceptAll turns both around. With collecting off, the list is empty.
        onReady(new CmpReadyStatus(collects && Answer is null, collects ? Consents() : [], new CmpLocation(UNKNOWN_COUNTRY, "", collects)));
        IsInitialized = true;
    }

    public void ShowFirstLayer(Action<CmpResponse> onResponse) => screens.FirstLayer().KeepAcrossScenes().Initialize(answer =>
    {
        // Stored first, because Mediate and Consents read the answer back from the preferences.
        preferences.SetString(ANSWER_KEY, answer.ToString());
        Mediate();
        onResponse(new CmpResponse(answer, Consents()));
    });

    public void ResetConsents(Action<string> onError) => preferences.DeleteKey(ANSWER_KEY);

    private ServiceConsent[] Consents() =>
        [.. Services.Select(name => new ServiceConsent(name, name.ToLowerInvariant(), Answer == CmpInteraction.AcceptAll))];

    private void Mediate()
    {
        if (!_mediates)
            return;

        // DenyAll silences the journal and a later AcceptAll opens it again.
        journal.IsRefused = Answer == CmpInteraction.DenyAll;
        OnConsentMediation?.Invoke([.. Consents().Select(consent => new MediatedConsent(consent.Name, consent.Id, Mediated: true))]);
    }
}
