using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Windows;
using static Paddock.Game.UI.Meta.Tutorials.MetaClickButtonWindow;
using static Paddock.Game.UI.Meta.Tutorials.MetaMenuTutorial;

namespace Paddock.Game.Frame.States;

public sealed partial class GameMetaState
{
    private const int MAP_TUTORIAL_LOCATION = 1;

    /// <summary>Shows the tutorials that are due.</summary>
    private async Task TryStartTutorial(CancellationToken token)
    {
        var settings = configManager.GameConfig.Settings;
        var (page, menu, player) = (MetaHud.MainPageView, MetaHud.MenuView, playerDataManager);
        int level = levelService.GetCurrentLevelNumber();

        // The won crowns have landed by now, so nothing is pending that could count toward a build.
        if (constructionService.IsShouldShowBuildTutorial() && constructionService.IsAbleToBuild(0))
        {
            await Teach<MetaBuildTutorial>(
                nameof(MetaBuildTutorial), it => it.Initialize(MetaHud, page.BuildButton, MetaHud.UpgradeButtonRoot));
        }

        if (level <= settings.ForcePlayTutorialLevels)
            await TeachButton(PLAY, page.LevelButton.Button, MetaHud.PlayButtonRoot);

        // A season that is over has no button to press.
        var pass = page.BattlePassEventView;
        if (level == settings.BattlePassLevelUnlock && !player.IsBattlePassTutorialShowed && pass.Active)
            await Once(TeachButton(BATTLE_PASS, pass.Button, pass.ButtonRoot), () => player.IsBattlePassTutorialShowed = true);

        if (level == settings.StoreLevelUnlock && !player.IsStoreTutorialShowed)
            await Once(TeachPage(STORE, menu.StoreTab, MetaHud.Store), () => player.IsStoreTutorialShowed = true);

        if (level == settings.SkinsLevelUnlock && !player.IsSkinsTutorialShowed)
            await Once(TeachPage(SKINS, menu.SkinsTab, MetaHud.Skins), () => player.IsSkinsTutorialShowed = true);

        if (locationService.GetLocationUnClampedIndex() == MAP_TUTORIAL_LOCATION && !player.IsMapTutorialShowed)
            await Once(TeachPage(MAP, menu.MapTab, MetaHud.Map), () => player.IsMapTutorialShowed = true);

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

    // A tutorial is marked only at its end, so one that is cut short stays due.
    private async Task Once(Task tutorial, Action markShown)
    {
        await tutorial;
        markShown();
        playerDataManager.SaveData(force: false);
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
