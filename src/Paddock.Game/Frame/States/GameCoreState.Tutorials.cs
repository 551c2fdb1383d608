/*
 * Starts the tutorials that are due once Load has uncovered the level. RunTutorial chooses swipe
 * tutorials by level number and button tutorials by the level that unlocks their booster, which
 * TeachButton then opens. None of them is awaited, so the level counts as loaded while they are
 * still on the screen.
 */
using Paddock.Game.Boosters;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.Frame.States;

public sealed partial class GameCoreState
{
    // A flag is set as its tutorial starts, so one that is left half-way does not come back.
    private void RunTutorial()
    {
        int levelNumber = levelService.GetCurrentLevelNumber();
        var data = playerDataManager.PlayerData;

        // No flag guards these two, so a player who gives up level 1 sees its tutorial again on
        // the next try.
        if (levelNumber is 1 or 2)
        {
            string name = levelNumber == 1 ? CoreSwipeTutorial.FIRST_SWIPES : CoreSwipeTutorial.OBSTACLES;
            windowFactory.Create<CoreSwipeTutorial>(UiRoot.WindowsRoot, name)?.OpenAndClose().Forget();
        }

        // The expanded bar has no such button, and a tutorial without one could never be left.
        var addCell = Hud.ActiveStable.AddCellButton;
        if (!data.IsAddCellTutorialComplete && UnlocksNow(BoosterType.AddCell) && addCell.Active)
        {
            data.IsAddCellTutorialComplete = true;
            TeachButton(CoreClickButtonTutorialWindow.ADD_CELL, addCell, addCell.Node);
        }

        if (!data.IsHintTutorialComplete && UnlocksNow(BoosterType.Hint))
        {
            data.IsHintTutorialComplete = true;
            TeachButton(CoreClickButtonTutorialWindow.HINT, Hud.HintButton, Hud.HintButtonRoot);
        }

        if (!data.IsRefreshTutorialComplete && UnlocksNow(BoosterType.Refresh))
        {
            data.IsRefreshTutorialComplete = true;
            TeachButton(CoreClickButtonTutorialWindow.REFRESH, Hud.RefreshButton, Hud.RefreshButtonRoot);
        }

        // The match is exact: with an unlock level of 5, level 6 no longer teaches the booster,
        // even if its flag is still unset.
        bool UnlocksNow(BoosterType type) => levelNumber == boostersManager.GetUnlockLevel(type);
    }

    private void TeachButton(string name, Button button, Node buttonRoot)
    {
        var tutorial = windowFactory.Create<CoreClickButtonTutorialWindow>(UiRoot.WindowsRoot, name);
        tutorial?.Initialize(button, buttonRoot);
        tutorial?.OpenAndClose().Forget();
    }
}
