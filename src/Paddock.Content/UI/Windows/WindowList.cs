/*
 * Gathers the templates of the game's windows into one storage. Each entry hands over a builder
 * method as a delegate, with a name as well where several windows share a type. A new window needs
 * an entry here to be part of this storage.
 */
using Paddock.Content.UI.Meta;
using Paddock.Content.UI.Meta.BattlePass;
using Paddock.Content.UI.Meta.Chests;
using Paddock.Content.UI.Meta.Construction;
using Paddock.Content.UI.Windows.LevelWon;
using Paddock.Content.UI.Windows.Tutorials;
using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Content.UI.Windows;

/// <summary>Every window's template.</summary>
public static class WindowList
{
    /// <summary>
    /// The initializer runs once, so every read gives the same storage. The names matter for types
    /// that occur repeatedly: CoreClickButtonTutorialWindow is listed three times, and only
    /// ADD_CELL, HINT and REFRESH tell those entries apart.
    /// </summary>
    public static WindowsStorage All { get; } = new(
    [
        WindowTemplate.Of(LevelStartDialog.Create),
        WindowTemplate.Of(LastChanceDialog.Create),
        WindowTemplate.Of(LevelWonDialog.Create),
        WindowTemplate.Of(LevelTutorials.FirstSwipes, CoreSwipeTutorial.FIRST_SWIPES),
        WindowTemplate.Of(LevelTutorials.Obstacles, CoreSwipeTutorial.OBSTACLES),
        WindowTemplate.Of(LevelTutorials.AddCell, CoreClickButtonTutorialWindow.ADD_CELL),
        WindowTemplate.Of(LevelTutorials.Hint, CoreClickButtonTutorialWindow.HINT),
        WindowTemplate.Of(LevelTutorials.Refresh, CoreClickButtonTutorialWindow.REFRESH),
        WindowTemplate.Of(TownTutorials.Build),
        WindowTemplate.Of(TownTutorials.Play, MetaClickButtonWindow.PLAY),
        WindowTemplate.Of(TownTutorials.BattlePass, MetaClickButtonWindow.BATTLE_PASS),
        WindowTemplate.Of(TownTutorials.Store, MetaMenuTutorial.STORE),
        WindowTemplate.Of(TownTutorials.Skins, MetaMenuTutorial.SKINS),
        WindowTemplate.Of(TownTutorials.Map, MetaMenuTutorial.MAP),
        WindowTemplate.Of(RewardFlight.Create),
        WindowTemplate.Of(ConstructionSheet.Create),
        WindowTemplate.Of(ChestScreen.Create),
        WindowTemplate.Of(BattlePassScreen.Create),
        WindowTemplate.Of(SettingsDialogs.Settings),
        WindowTemplate.Of(SettingsDialogs.Pause),
    ]);
}
