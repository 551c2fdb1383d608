using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Meta.Map;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Game.UI.Meta.Skins;
using Paddock.Game.UI.Meta.Store;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta;

/// <summary>The root of the town screen: its pages, the menu that picks one, and the blocker over both.</summary>
public sealed class MetaHud : Component
{
    public const int STORE_PAGE_INDEX = 0;
    public const int MAIN_PAGE_INDEX = 2;

    private MetaPagesView _metaPagesView = null!;

    public required TabsLayout TabsLayout { get; init; }
    public required PageSwiper PageSwiper { get; init; }
    public required StorePage Store { get; init; }

    public required SkinsPage Skins { get; init; }

    public required MapPage Map { get; init; }
    public required MainPageView MainPageView { get; init; }
    public required MenuView MenuView { get; init; }
    public required Node UiBlocker { get; init; }
    public required Camera LocationCamera { get; init; }
    public required Canvas Canvas { get; init; }

    /// <summary>What a tutorial lifts above its shade to offer the play button.</summary>
    public required Node PlayButtonRoot { get; set; }

    /// <summary>What a tutorial lifts above its shade to offer the build button.</summary>
    public required Node UpgradeButtonRoot { get; set; }

    public Camera UiCamera => Canvas.Camera;

    [Inject]
    public void Constructor(SignalBus signalBus)
    {
        PageSwiper.Initialize();
        _metaPagesView = new MetaPagesView(TabsLayout, PageSwiper, signalBus);
        SwitchToMainPage();
    }

    public void SwitchToStore() => _metaPagesView.SwitchTo(STORE_PAGE_INDEX);

    public void SwitchToMainPage() => _metaPagesView.SwitchTo(MAIN_PAGE_INDEX);

    public void LockPageSwiping() => _metaPagesView.Lock();

    public void UnlockPageSwiping() => _metaPagesView.Unlock();

    public void ShowMenu(bool isShowing) => MenuView.Show(isShowing);

    public void Block()
    {
        LockPageSwiping();
        UiBlocker.Active = true;
    }

    public void Unblock()
    {
        UnlockPageSwiping();
        UiBlocker.Active = false;
    }

    protected override void OnStart()
    {
        SwitchToMainPage();

        // The store comes first: the offer buttons and the tab's mark read its cards.
        Store.Initialize();
        Map.Initialize();
        MainPageView.Initialize(this);
        MenuView.StoreTab.Initialize(this);
    }

    protected override void OnDestroy() => _metaPagesView.Dispose();
}
