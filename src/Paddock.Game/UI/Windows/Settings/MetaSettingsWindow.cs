/*
 * Wires the privacy and consent buttons when it starts, then stays open until the close button
 * completes its completion source. Both consent buttons lead to the same popup through one shared
 * flow object.
 */
using Paddock.Game.Frame;
using Vexlo.Common.Networking;
using Vexlo.Common.UCM;

namespace Paddock.Game.UI.Windows.Settings;

/// <summary>The town's settings: the privacy policy and the consent that was given.</summary>
public sealed class MetaSettingsWindow : WindowBase
{
    /// <summary>
    /// Made with the window and completed only once, so an instance serves a single cycle. A close
    /// press during the opening is kept, and the wait then ends at once.
    /// </summary>
    private readonly TaskCompletionSource _dismissed = new();
    private readonly ExclusiveFlow _consent = new();
    private BuildSettings _buildSettings = null!;

    public required Button PrivacyPolicyButton { get; init; }
    public required Button ConsentSettingsButton { get; init; }
    public required Button PrivacySettingsButton { get; init; }

    [Inject]
    public void Constructor(BuildSettings buildSettings) => _buildSettings = buildSettings;

    public override async Task OpenAndClose()
    {
        await Open();
        await _dismissed.Task;
        await Close();
    }

    protected override void HandleCloseClick() => _dismissed.TrySetResult();

    protected override void OnStart()
    {
        PrivacyPolicyButton.OnClick.AddListener(() => WebLink.Open(_buildSettings.PrivacyLink));
        ConsentSettingsButton.OnClick.AddListener(ShowConsent);
        PrivacySettingsButton.OnClick.AddListener(ShowConsent);
        // Shown only if the consent manager asks for it; the other consent button is left as it
        // is.
        PrivacySettingsButton.Active = UserConsentManager.Instance.NeedShowCmpButton();
    }

    private void ShowConsent() => _consent.Run(() => UserConsentManager.Instance.ShowGdprPopup(fromSettings: true));
}
