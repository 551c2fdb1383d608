/*
 * Wires the buttons of the settings panel once, at injection. Whether the panel is open is kept in
 * the animator's bool alone, which the open and close buttons change. The three switches share
 * BindMute, which ties a toggle to a pair of functions that read and write a mute flag.
 */
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.UI.Level.Settings;

/// <summary>The level's settings panel: three switches and the way out.</summary>
public sealed class SettingsUI : Component
{
    public const string IS_SHOWING = "IsShowing";

    private GameCoreState _coreState = null!;

    public required Button SettingsButton { get; init; }
    public required Button CloseSettingsButton { get; init; }
    public required Button LeaveButton { get; init; }
    public required SettingsToggleButton SoundsButton { get; init; }
    public required SettingsToggleButton MusicButton { get; init; }
    public required SettingsToggleButton VibrationButton { get; init; }

    /// <summary>Has the bool <see cref="IS_SHOWING"/>.</summary>
    public required Animator Animator { get; init; }

    /// <summary>
    /// No field mirrors this value, so reading and writing both need the animator.
    /// </summary>
    public bool IsShowing
    {
        get => Animator.GetBool(IS_SHOWING);
        private set => Animator.SetBool(IS_SHOWING, value);
    }

    /// <summary>A window that ends the level lies over the panel, which stays open beneath it.</summary>
    public bool IsCovered => _coreState.IsEnding;

    [Inject]
    public void Constructor(GameCoreState coreState, AudioService audioService, PlayerDataManager playerDataManager)
    {
        _coreState = coreState;
        SettingsButton.OnClick.AddListener(() => IsShowing = !IsShowing);
        CloseSettingsButton.OnClick.AddListener(() => IsShowing = false);
        // Leaving does not change IsShowing, so the panel is not closed here.
        LeaveButton.OnClick.AddListener(coreState.EndGame);

        BindMute(MusicButton, () => audioService.MuteMusic, mute => audioService.MuteMusic = mute);
        BindMute(SoundsButton, () => audioService.MuteSounds, mute => audioService.MuteSounds = mute);
        BindMute(VibrationButton, () => HapticService.Mute, mute =>
        {
            HapticService.Mute = mute;
            // Vibration has an extra step: the flag is also handed to the player data, as 1 for
            // muted and 0 for not.
            playerDataManager.SetVibrationsMuted(mute ? 1 : 0);
        });
    }

    /// <summary>
    /// The settings store "muted" while the toggle shows "on", hence the negations. If sound is not
    /// muted, the toggle starts as on, and a click sets mute to true and shows it as off.
    /// </summary>
    private static void BindMute(SettingsToggleButton toggle, Func<bool> isMuted, Action<bool> setMuted)
    {
        toggle.ChangeState(!isMuted());
        toggle.Button.OnClick.AddListener(() =>
        {
            setMuted(!isMuted());
            // Reads the flag back after the write, so the toggle shows what the setting now holds.
            toggle.ChangeState(!isMuted());
        });
    }
}
