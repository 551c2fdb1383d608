using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Frame.States;

public sealed partial class GameMetaState
{
    private const int MAP_TUTORIAL_LOCATION = 1;

    /// <summary>Shows the tutorials that are due. Each is marked as seen only at its end, so one that is cut short stays due.</summary>
    private async Task TryStartTutorial(CancellationToken token)
    {
        var settings = configManager.GameConfig.Settings;
        var (page, menu) = (MetaHud.MainPageView, MetaHud.MenuView);
        int level = levelService.GetCurrentLevelNumber();

        // The won crowns have landed by now, so nothing is pending that could count toward a build.
        if (constructionService.IsShouldShowBuildTutorial() && constructionService.IsAbleToBuild(0))
        {
            await Teach<MetaBuildTutorial>(
                nameof(MetaBuildTutorial), it => it.Initialize(MetaHud, page.BuildButton, MetaHud.UpgradeButtonRoot));
        }

        if (level <= settings.ForcePlayTutorialLevels)
            await TeachButton(MetaClickButtonWindow.PLAY, page.LevelButton.Button, MetaHud.PlayButtonRoot);

        // A season that is over has no button to press.
        var pass = page.BattlePassEventView;
        if (level == settings.BattlePassLevelUnlock && !playerDataManager.IsBattlePassTutorialShowed && pass.Active)
        {
            await TeachButton(MetaClickButtonWindow.BATTLE_PASS, pass.Button, pass.ButtonRoot);
            playerDataManager.IsBattlePassTutorialShowed = true;
            playerDataManager.SaveData(force: false);
        }

        if (level == settings.StoreLevelUnlock && !playerDataManager.IsStoreTutorialShowed)
        {
            await TeachPage(MetaMenuTutorial.STORE, menu.StoreTab, MetaHud.Store);
            playerDataManager.IsStoreTutorialShowed = true;
            playerDataManager.SaveData(force: false);
        }

        if (level == settings.SkinsLevelUnlock && !playerDataManager.IsSkinsTutorialShowed)
        {
            await TeachPage(MetaMenuTutorial.SKINS, menu.SkinsTab, MetaHud.Skins);
            playerDataManager.IsSkinsTutorialShowed = true;
            playerDataManager.SaveData(force: false);
        }

        if (locationService.GetLocationUnClampedIndex() == MAP_TUTORIAL_LOCATION && !playerDataManager.IsMapTutorialShowed)
        {
            await TeachPage(MetaMenuTutorial.MAP, menu.MapTab, MetaHud.Map);
            playerDataManager.IsMapTutorialShowed = true;
            playerDataManager.SaveData(force: false);
        }

        Task TeachButton(string name, Button button, Node root) =>
            Teach<MetaClickButtonWindow>(name, it => it.Initialize(MetaHud, button, root));

        Task TeachPage(string name, MenuTab tab, IHaveTutorial pageTutorial) =>
            Teach<MetaMenuTutorial>(name, it => it.Initialize(MetaHud, tab.Button, tab.Button.Node, pageTutorial));

        async Task Teach<T>(string name, Action<T> initialize) where T : WindowBase
        {
            await UntilTownIsClear(token);
            var window = windowFactory.Create<T>(UiRoot.WindowsRoot, name)!;
            initialize(window);
            await window.OpenAndClose().WaitAsync(token);
        }
    }

    // The tutorial before may have left a window open, which the next one must not talk over.
    private async Task UntilTownIsClear(CancellationToken token)
    {
        MetaHud.Block();
        await Flow.Until(() => MetaHud.MainPageView.BottomArea.IsShowing && !UiRoot.WindowsRoot.Children.Any(IsOpenWindow), token);
        MetaHud.Unblock();

        static bool IsOpenWindow(Node node) => node.Get<WindowBase>()?.Animator.GetBool(WindowBase.IS_OPEN) == true;
    }
}
