/*
 * Gets a scripted game past the consent popup, either by clicking it away or by storing the
 * consent beforehand.
 */
using Vexlo.Common.UCM;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>Waits for the consent popup of a <see cref="TestOptions.IsFirstLaunch"/> and accepts it.</summary>
    public void AcceptConsent()
    {
        Click(Until<GDPRWindowController>().AcceptButton);
        UntilGone<GDPRWindowController>();
    }

    /// <summary>
    /// The constructor calls this before it creates the game, so the preferences are already on
    /// disk at launch.
    /// </summary>
    private void GiveConsent()
    {
        var preferences = new Preferences(Path.Combine(Platform.DataFolder, Preferences.FILE_NAME));
        preferences.SetInt(UserConsentContext.GDPR_KEY, 1);
        preferences.SetString(UserConsentContext.VERSION_KEY, UserConsentManager.ManagerVersion.ToString());
        preferences.Save();
    }
}
