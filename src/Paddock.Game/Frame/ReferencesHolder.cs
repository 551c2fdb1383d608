/*
 * Carries authored objects from the scene into the container: the installer's BindAssets reads the
 * properties and binds most of them one by one, and the holder itself besides. A property added
 * here can be injected under its own type only after it gets a line there; until then it is
 * reached through the holder.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Skins;
using Paddock.Game.StandIns;
using Paddock.Game.UI.Covers;
using Paddock.Game.UI.Level.Stable;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Frame;

/// <summary>How the start-up scene hands its authored assets and screens to the installer.</summary>
public sealed class ReferencesHolder : Component
{
    public required BuildSettings BuildSettings { get; init; }
    public required Resources Resources { get; init; }
    public required StandInScreens StandInScreens { get; init; }

    /// <summary>Every scene that can be loaded, by name.</summary>
    public required IReadOnlyDictionary<string, Template<Node>> Scenes { get; init; }

    /// <summary>
    /// Its number of configs limits the location cheat: with 5 of them, typing 5 selects index 4
    /// and typing 6 does nothing.
    /// </summary>
    public required LocationOrderConfig Locations { get; init; }
    public required LevelsOrderConfig Levels { get; init; }
    public required LoopedLevelsConfig LoopedLevels { get; init; }
    public required MapObjectsConfigHolder MapObjectsConfigHolder { get; init; }
    public required Template<UIRoot> UIRootPrefab { get; init; }
    public required WindowsStorage WindowsStorage { get; init; }
    public required AudioStorage AudioStorage { get; init; }
    public required BoostersStorage BoostersStorage { get; init; }
    public required SkinsStorage SkinsStorage { get; init; }
    public required RewardsStorage RewardsStorage { get; init; }
    public required ChestStorage ChestStorage { get; init; }
    /// <summary>
    /// This and the next template have the same type, so as separate bindings the later would hide
    /// the earlier.
    /// </summary>
    public required Template<StableUI> StableFor6Prefab { get; init; }
    public required Template<StableUI> StableFor7Prefab { get; init; }
    public required LoadingScreen LoadingScreen { get; init; }
    public required TransitionScreen TransitionScreen { get; init; }
}
