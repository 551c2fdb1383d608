using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.UI.Meta.MainPage;
using Paddock.Content.UI.Meta.Map;
using Paddock.Content.UI.Meta.Menu;
using Paddock.Content.UI.Meta.Skins;
using Paddock.Content.UI.Meta.Store;
using Paddock.Game.Frame;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Meta;

/// <summary>The town screen: four pages side by side, the menu over them, and room for windows on top.</summary>
public static class MetaScreen
{
    public static MetaHud Create(Camera townCamera)
    {
        var windows = Ui.Layer("Windows");
        var uiRoot = windows.Add(new UIRoot { WindowsRoot = windows });
        var main = MainPageLayout.Create(townCamera, uiRoot);
        var map = MapLayout.Create();
        var swiper = Pages(StoreLayout.Create().Ref(out var store), SkinsLayout.Create().Ref(out var skins), main, map);
        var menu = MenuLayout.Create(out var tabs);
        var blocker = Ui.Blocker().Hidden();

        // Pictures asked ahead hang from the screen, as the pages and their buttons are hidden behind windows, whose frames have the
        // time to spare for them.
        var canvas = Canvas.Create("Town screen")
            .Holding(MapLayout.Ahead(), main.BattlePassEventView.WindowAhead, swiper, menu, blocker, windows);
        return canvas.As(new MetaHud
        {
            TabsLayout = tabs,
            PageSwiper = swiper,
            Store = store,
            Skins = skins,
            Map = map,
            MainPageView = main,
            MenuView = menu,
            UiBlocker = blocker.Node,
            LocationCamera = townCamera,
            Canvas = canvas,
            PlayButtonRoot = main.LevelButton.Node,
            UpgradeButtonRoot = main.BuildButton.Node,
        });
    }

    private static PageSwiper Pages(params IReadOnlyList<IHasNode> pages)
    {
        var strip = Ui.Layer("Strip", pages.Select((page, index) =>
            Ui.Layer("Page", page).At(index * Screen.WIDTH, 0).With(new Mask()).With(new PageCuller())));
        var swiper = Ui.Layer("Pages", strip).As(new PageSwiper
        {
            Content = strip,
            Pages = pages.Count,
            CurrentPageIndex = MetaHud.MAIN_PAGE_INDEX,
            SwipeSpeed = 6000,
        });
        swiper.OnPageChanged += _ => Sounds.PageSwipe.Play();
        return swiper;
    }
}
