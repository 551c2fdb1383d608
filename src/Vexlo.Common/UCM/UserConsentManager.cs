/*
 * Coordinates the consent steps for the game. The constructor loads settings and localization,
 * picks the language and checks the configured steps, throwing if a required part is missing.
 * StartFlow then runs InitStep and the configured steps one after another, all working on one
 * shared context, and invokes the callback at the end. The remaining methods query that context or
 * run a single step on demand, mostly through Run, which logs a step's failure instead of passing
 * it on.
 */
using Vexlo.Common.UCM.Cmp;
using Vexlo.Common.UCM.Steps;

namespace Vexlo.Common.UCM;

/// <summary>Asks for the player's consent before any outside service starts, and remembers the answer.</summary>
public sealed class UserConsentManager
{
    private readonly UserConsentSettings _settings;
    private readonly UserConsentLocalization _localization;
    private readonly UserConsentContext _context;
    /// <summary>
    /// The first GdprStep of the configured flow, kept so that the popup can be opened outside the
    /// flow too.
    /// </summary>
    private readonly GdprStep _gdprUcmStep;

    public UserConsentManager(Resources resources, Preferences preferences, IConsentPlatform consentPlatform, Platform platform)
    {
        _context = new UserConsentContext(ManagerVersion, preferences, consentPlatform);
        _settings = resources.Load<UserConsentSettings>(nameof(UserConsentSettings))
            ?? throw Misconfigured("Can't find User Consent Settings under Resources folder!");
        _localization = resources.Load<UserConsentLocalization>(nameof(UserConsentLocalization))
            ?? throw Misconfigured("Can't find User Consent Localization under Resources folder!");
        _localization.UseLocale(platform.Locale);
        _gdprUcmStep = CheckSteps(_settings.Steps);

        ConsentLog.Log($"{ManagerVersion} version initialized!");
        ConsentLog.Log($"{consentPlatform.Name} (Ruleset) ID is: {_settings.CmpRulesetId}");
    }

    public static Version ManagerVersion { get; } = new(5, 4, 3);

    /// <summary>The running game's manager, made on first use.</summary>
    public static UserConsentManager Instance => Runtime.Current.Service<UserConsentManager>();

    public bool GdprConsent => _context.GdprConsent;

    /// <summary>
    /// False until the platform's ready callback has delivered at least one service consent, so it
    /// can change while the flow is running.
    /// </summary>
    public bool CmpIsReadyButNotShown => HasServiceConsents && !_context.CmpInitializationError && !_context.CmpEverShown;

    /// <summary>
    /// A null status, meaning not ready yet, and a status with zero consents both give false.
    /// </summary>
    private bool HasServiceConsents => _context.CmpReadyStatus is { Consents.Count: > 0 };

    /// <summary>Runs the steps without a time limit. It calls back once, even if a step fails.</summary>
    public void StartFlow(Action? onFlowFinished) => RunFlow(onFlowFinished).Forget();

    /// <summary>
    /// Complements CmpIsReadyButNotShown: the button needs the dialog to have been shown before,
    /// the other needs it not to have been.
    /// </summary>
    public bool NeedShowCmpButton() => HasServiceConsents && _context.CmpEverShown;

    /// <inheritdoc cref="GdprStep.ShowGdprPopup"/>
    public Task ShowGdprPopup(bool fromSettings, string? languageCode = null)
    {
        // The language stays selected in the shared localization after this popup closes. A null
        // or empty code keeps the current one.
        if (!string.IsNullOrEmpty(languageCode))
            _localization.SetLanguage(languageCode);
        // Called directly rather than through Run, so an exception reaches the caller through the
        // task.
        return _gdprUcmStep.ShowGdprPopup(_settings, _localization, _context, fromSettings);
    }

    public Task ShowCmpFromSettings() => Run(_settings.SettingsCmpStep);

    public async Task TryShowCmpIfNeverShown()
    {
        const string CALLED = "Showing CMP if it wasn't ever shown before called.";
        if (!CmpIsReadyButNotShown)
        {
            ConsentLog.Log($"{CALLED} Seems like it was shown or not ready, or not necessary!");
            return;
        }

        ConsentLog.Log($"{CALLED} Seems like it wasn't shown and ready!");
        await ShowCmpFromSettings();
    }

    /// <summary>
    /// Clearing the GDPR answer deletes its key, so the next flow shows the popup again. The
    /// platform's own consents are reset separately, and a failure there is only logged.
    /// </summary>
    public void RemoveConsent()
    {
        _context.GdprConsent = false;
        _context.Platform.ResetConsents(error => ConsentLog.LogError($"Something got wrong while removing CMP consent. Details: {error}"));
    }

    /// <summary>Asks the tracking question, on the one platform that has it.</summary>
    public Task ShowAtt() => Run(_settings.PrewarmedAttUcmStep);

    /// <summary>Tells whether the tracking question was ever answered.</summary>
    public void CheckATTStatus(Action<bool> callback) => callback(_context.AttEverAnswered);

    /// <summary>
    /// InitStep goes first so that the platform is starting while later steps run. Each step is
    /// awaited before the next begins, and because Run catches their exceptions, a failing step
    /// stops neither the rest nor the callback.
    /// </summary>
    private async Task RunFlow(Action? onFlowFinished)
    {
        foreach (var step in _settings.Steps.Prepend(_settings.InitStep))
            await Run(step);

        ConsentLog.Log("UCM flow finished!");
        onFlowFinished?.Invoke();
    }

    /// <summary>
    /// The readiness check sits inside the try as well, so an exception from it is logged like one
    /// from the step. The returned task completes normally either way.
    /// </summary>
    private async Task Run(BaseStep step)
    {
        try
        {
            if (step.IsStepReadyToDo(_context))
                await step.DoStep(_settings, _localization, _context);
            else
                ConsentLog.Log($"{step.GetType().Name} is skipped!");
        }
        catch (Exception exception)
        {
            ConsentLog.LogError($"{step.GetType().Name} failed: {exception}");
        }
    }

    /// <summary>
    /// Requires both kinds of step: a list with a GdprStep and a CmpStep returns the first
    /// GdprStep, while a list with only one of the kinds throws during construction.
    /// </summary>
    private static GdprStep CheckSteps(IReadOnlyList<BaseStep> steps) =>
        steps.OfType<GdprStep>().FirstOrDefault() is { } gdprStep && steps.OfType<CmpStep>().Any()
            ? gdprStep
            : throw Misconfigured("Can't find GDPR or CMP step in User Consent Settings! They are necessary!");

    private static InvalidOperationException Misconfigured(string message) => new(ConsentLog.PREFIX + message);
}
