/*
 * Builds the town's settings window and the pause window from the same parts: a dialog panel with
 * a column of an emblem and buttons, wrapped in an overlay. The overlay supplies the root and the
 * animator, the panel the close button, and the window object at the root receives them all.
 */
using Paddock.Content.Kit;
using Paddock.Content.UI.Meta;
using Paddock.Game.UI.Windows.Settings;

namespace Paddock.Content.UI.Windows;

/// <summary>The town's settings window and the pause window.</summary>
public static class SettingsDialogs
{
    private const float BUTTON_WIDTH = 700;

    public static MetaSettingsWindow Settings()
    {
        // The arguments are evaluated first, so the buttons caught by Ref and the close button are
        // all set by the time the window object is filled in.
        var overlay = Overlay.Of(Dialog.Panel(
            "Settings",
            960,
            out _,
            out var close,
            Ui.Column(
                22,
                Emblem(TownIcons.Shield),
                Buttons.Text(Tone.Blue, "Privacy policy", BUTTON_WIDTH).Ref(out var policy),
                Buttons.Text(Tone.Green, "Consent settings", BUTTON_WIDTH).Ref(out var consent),
                Buttons.Text(Tone.Green, "Privacy settings", BUTTON_WIDTH).Ref(out var privacy)).At(0, -Dialog.HEADER / 3)));
        return overlay.Root.As(new MetaSettingsWindow
        {
            Animator = overlay.Animator,
            CloseButton = close,
            PrivacyPolicyButton = policy,
            ConsentSettingsButton = consent,
            PrivacySettingsButton = privacy,
        });
    }

    public static PauseWindow Pause()
    {
        var resume = Buttons.Text(Tone.Green, "Resume", 540, 190);
        var overlay = Overlay.Of(Dialog.Panel(
            "Paused",
            660,
            out _,
            out var close,
            Ui.Column(22, Emblem(Icons.Clock), resume).At(0, -Dialog.HEADER / 3)));
        return overlay.Root.As(new PauseWindow { Animator = overlay.Animator, CloseButton = close, ResumeButton = resume });
    }

    /// <summary>
    /// The group claims only 210 of the column's height although the rays are 400 across, so they
    /// reach 95 beyond it on either side without pushing the buttons away.
    /// </summary>
    private static RectNode Emblem(Sprite icon) =>
        Ui.Group("Emblem", Ui.Sunburst(400, Palette.Gold), Ui.Icon(icon, 200).Looping(it => Motion.Bob(it, 6))).Sized(210);
}
