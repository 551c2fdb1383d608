/*
 * Builds the level's settings control as one node tree and returns the SettingsUI that drives it.
 * Create makes three toggle rows through Switch, which lays two Track images on the same spot, and
 * adds the leave button as a fourth row. The rows go into a card in front of a dimming button, and
 * one animator opens and closes card, dimmer and cog together. Each toggle also has an animator of
 * its own for the flip.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Level.Settings;

namespace Paddock.Content.UI.Level;

/// <summary>The gear, and the card of switches that unfolds from it.</summary>
internal static class SettingsPanel
{
    private const float ROW_WIDTH = 620;
    private const float ROW_HEIGHT = 136;
    /// <summary>
    /// Shift of a knob at the start of a flip. The On knob rests at 84 / 2 + 6 = 48 and sets out
    /// from 48 - 84 = -36, near the Off knob's rest at -48.
    /// </summary>
    private const float KNOB_TRAVEL = 84;

    public static SettingsUI Create()
    {
        var sounds = Switch("Sounds", HudDrawings.Sounds);
        var music = Switch("Music", HudDrawings.Music);
        var vibration = Switch("Vibration", HudDrawings.Vibration);
        var leave = Buttons.IconAndText(Tone.Red, HudDrawings.Leave, "Leave level", ROW_WIDTH, Buttons.HEIGHT, out _);
        IHasNode[] rows = [sounds, music, vibration, leave];

        var card = Ui.Plate(Tone.Wood, 730, 750, Ui.Panel(Plates.Sunken(Palette.Cream, 50)).Stretched(24), Ui.Column(16, rows).At(0, -8))
            .With(new Blocker())
            .Docked(Anchor.TopRight, -28, -180);
        // Dims what lies behind the card and doubles as the close button.
        var outside = Buttons.Invisible().Holding(Ui.Wash(Palette.Dim));
        var gear = Buttons.Plate(Tone.Blue, 128, 141, Ui.Icon(Icons.Gear, 90).Ref(out var cog)).At(Anchor.TopRight, -100, -98);

        // The cog stops at -135 and the hide clip starts there, so change both angles together or
        // the cog will jump.
        var show = new Clip(0.45f).FadeIn(outside).PopIn(card, from: 0.3f)
            .Spin(cog, (0, 0), (0.45f, -135, Ease.OutBack)).Sound(0, Sounds.WindowOpen);
        // Staggers the rows: the first starts at 0.05 s, the fourth at 0.05 + 3 * 0.045 = 0.185 s.
        foreach (var (index, row) in rows.Index())
            show.SlideIn(row, 70, 0, 0.05f + 0.045f * index);
        var hide = new Clip(Motion.OUT_TIME).FadeOut(outside).PopOut(card, to: 0.3f)
            .Spin(cog, (0, -135), (Motion.OUT_TIME, 0)).Sound(0, Sounds.WindowClose);

        var animator = Motion.Switch(SettingsUI.IS_SHOWING, show, hide);
        // The gear follows the panel layer, so it is drawn over the dimmer and is not part of what
        // steps aside.
        var settings = Ui.Layer("Settings", Ui.Layer("Panel", outside, card).Ref(out var panel), gear).With(animator).As(new SettingsUI
        {
            SettingsButton = gear,
            CloseSettingsButton = outside,
            LeaveButton = leave,
            SoundsButton = sounds,
            MusicButton = music,
            VibrationButton = vibration,
            Animator = animator,
        });
        panel.SteppingAside(() => settings.IsCovered);
        return settings;
    }

    private static SettingsToggleButton Switch(string name, Sprite picture)
    {
        var on = Track(Tone.Green, "On", side: 1, out var onKnob);
        var off = Track(Tone.Grey, "Off", side: -1, out var offKnob);
        var button = Buttons.Bare(
            ROW_WIDTH,
            ROW_HEIGHT,
            Ui.Inset(ROW_WIDTH, ROW_HEIGHT),
            Ui.Icon(picture, 96).At(Anchor.Left, 72, -2).Ref(out var icon),
            Ui.Text(name, Lettering.InkHeading.Aligned(Anchor.Left), 260).Docked(Anchor.Left, 138, -2),
            Ui.Group("Switch", on, off).At(Anchor.Right, -112, -4));

        // Only one knob shows at a time, and it comes from where the other stood.
        var flip = Motion.Punch(icon)
            .Move(onKnob, (0, -KNOB_TRAVEL, 0, 0), (0.2f, 0, Ease.OutBack))
            .Move(offKnob, (0, KNOB_TRAVEL, 0, 0), (0.2f, 0, Ease.OutBack))
            .Sound(0, Sounds.Toggle);
        var animator = Motion.OnTrigger("Flip", flip);
        // One trigger moves both knobs; whichever state node is showing decides which of them is
        // seen.
        button.OnClick.AddListener(() => animator.SetTrigger("Flip"));
        return button.Named(name).With(animator)
            .As(new SettingsToggleButton { ActiveState = on.Node, InactiveState = off.Node, Button = button });
    }

    /// <summary>
    /// Side 1 puts the knob at 48 and the word at -40; side -1 mirrors both, which keeps the word
    /// clear of the knob.
    /// </summary>
    private static Image Track(Tone tone, string word, float side, out Image knob) =>
        Ui.Panel(Plates.Flat(tone, 42), 184, 84).Holding(
            Ui.Text(word, Lettering.Small, 76).At(-side * 40, 2),
            knob = Ui.Plate(Tone.Cream, 92, 112).At(side * (KNOB_TRAVEL / 2 + 6), -3));
}
