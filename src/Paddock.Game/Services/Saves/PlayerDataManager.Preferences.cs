/*
 * Gives names to integer entries of the preference store, separate from the PlayerData record.
 * Flags go through IsSet, IsClear and Set, which write 1 or 0, while the setters that take an int
 * store it unchanged. None of these members needs LoadData to have run. ClearPlayerData wipes the
 * entries along with the save files, and IsClaimingWinStreak is the one member here that forces
 * them to disk.
 */
using Paddock.Game.Boosters;

namespace Paddock.Game.Services.Saves;

// The small flags that live in the preference store, and so outlast a lost save.
public sealed partial class PlayerDataManager
{
    /// <summary>
    /// The strings are the stored keys: changing one makes the game lose sight of the value players
    /// already have.
    /// </summary>
    public const string MUTE_AUDIO_KEY = "MuteAudio";
    public const string MUTE_SOUNDS_KEY = "MuteSounds";
    public const string MUTE_VIBRATIONS_KEY = "MuteVibrations";
    public const string WIN_STREAK_KEY = "WinStreak";
    public const string WIN_STREAK_CLAIM_KEY = "WinStreakClaim";
    public const string FIRST_MERGE_KEY = "firstMerge";
    public const string STABLE_CAREFUL_KEY = "stableCareful";
    public const string STABLE_DANGER_KEY = "stableDanger";
    public const string BATTLE_PASS_TUTORIAL_KEY = "BattlePassTutorial";
    public const string STORE_TUTORIAL_KEY = "StoreTutorial";
    public const string SKINS_TUTORIAL_KEY = "SkinsTutorial";
    public const string MAP_TUTORIAL_KEY = "MapTutorial";

    public bool IsBattlePassTutorialShowed
    {
        get => IsSet(BATTLE_PASS_TUTORIAL_KEY);
        set => Set(BATTLE_PASS_TUTORIAL_KEY, value);
    }

    public bool IsStoreTutorialShowed
    {
        get => IsSet(STORE_TUTORIAL_KEY);
        set => Set(STORE_TUTORIAL_KEY, value);
    }

    public bool IsSkinsTutorialShowed
    {
        get => IsSet(SKINS_TUTORIAL_KEY);
        set => Set(SKINS_TUTORIAL_KEY, value);
    }

    public bool IsMapTutorialShowed
    {
        get => IsSet(MAP_TUTORIAL_KEY);
        set => Set(MAP_TUTORIAL_KEY, value);
    }

    /// <summary>
    /// The enum member's name is part of the key, as in "AdditionalBoosterHint", so renaming a
    /// member orphans its stored value.
    /// </summary>
    public static string AdditionalBoosterKey(BoosterType type) => $"AdditionalBooster{type}";

    public bool IsMuted() => IsSet(MUTE_AUDIO_KEY);

    /// <summary>
    /// Only 1 reads back as muted; any other number counts as not muted.
    /// </summary>
    public void SetMuted(int value) => preferences.SetInt(MUTE_AUDIO_KEY, value);

    public bool IsSoundsMuted() => IsSet(MUTE_SOUNDS_KEY);

    public void SetSoundsMuted(int value) => preferences.SetInt(MUTE_SOUNDS_KEY, value);

    public bool IsVibrationsMuted() => IsSet(MUTE_VIBRATIONS_KEY);

    public void SetVibrationsMuted(int value) => preferences.SetInt(MUTE_VIBRATIONS_KEY, value);

    public int GetWinStreak() => preferences.GetInt(WIN_STREAK_KEY);

    public void SetWinStreak(int streak) => preferences.SetInt(WIN_STREAK_KEY, streak);

    /// <summary>
    /// True while the stored value is 0; SetFirstMerge ends that for good, until the preferences
    /// are wiped.
    /// </summary>
    public bool IsItFirstMerge() => IsClear(FIRST_MERGE_KEY);

    public void SetFirstMerge() => Set(FIRST_MERGE_KEY, true);

    public bool IsItFirstStableCareful() => IsClear(STABLE_CAREFUL_KEY);

    public void SetStableCareful() => Set(STABLE_CAREFUL_KEY, true);

    public bool IsItFirstStableDanger() => IsClear(STABLE_DANGER_KEY);

    public void SetStableDanger() => Set(STABLE_DANGER_KEY, true);

    /// <summary>
    /// Any value but 0 counts as active, so a stored 2 is active here although IsSet would deny it.
    /// </summary>
    public bool IsAdditionalBoosterActive(BoosterType type) => !IsClear(AdditionalBoosterKey(type));

    public void SetAdditionalBoosterActive(BoosterType type, int value) => preferences.SetInt(AdditionalBoosterKey(type), value);

    /// <summary>
    /// Set only while the streak's chest is being written into the save. A change goes to the disk at once, with all other flags.
    /// </summary>
    public bool IsClaimingWinStreak
    {
        get => IsSet(WIN_STREAK_CLAIM_KEY);
        set
        {
            // The flag has to be set before the save, or the disk would keep its previous state.
            Set(WIN_STREAK_CLAIM_KEY, value);
            preferences.Save();
        }
    }

    /// <summary>
    /// Not the opposite of IsClear: a stored 2 is neither set nor clear.
    /// </summary>
    private bool IsSet(string key) => preferences.GetInt(key) == 1;

    private bool IsClear(string key) => preferences.GetInt(key) == 0;

    private void Set(string key, bool value) => preferences.SetInt(key, value ? 1 : 0);
}
