using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Game.UI.Meta.Skins;
using Paddock.Game.UI.Meta.Store;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>A level at which the store, the skins, the battle pass and both offer buttons are open.</summary>
    public const int ALL_OPEN_LEVEL = 30;

    private const float PAGE_TURN_TIME = 0.5f;

    public void OpenPage(MenuTab tab)
    {
        Click(tab.Button);
        Wait(PAGE_TURN_TIME);
    }

    public StorePage OpenStore()
    {
        OpenPage(Town.MenuView.StoreTab);
        return Town.Store;
    }

    public StoreItem Offer(string productId) => Town.Store.Items.Single(card => card.StoreOfferDto.ProductId == productId);

    public SkinView SkinCard(string skinId) =>
        Town.Skins.Packs.SelectMany(pack => pack.SkinViews).Single(card => card.SkinInfo.SkinId == skinId);

    /// <summary>Opens the battle pass and waits until it has played its progress.</summary>
    public BattlePassWindow OpenBattlePass()
    {
        Click(Town.MainPageView.BattlePassEventView.Button);
        var window = Until<BattlePassWindow>();
        Until(() => CanClick(window.CloseButton!));
        return window;
    }

    /// <summary>Turns the wheel over a list until one of its buttons is in reach, and lets the list come to rest.</summary>
    public Button ScrollTo(Button button)
    {
        var list = button.Node.FindInParents<ScrollView>()!;
        var middle = list.Rect.ScreenArea.Center;
        Until(
            () =>
            {
                float above = button.Rect.ScreenArea.Center.Y - middle.Y;
                if (CanClick(button) && MathF.Abs(above) < list.Rect.Height * 0.45f)
                    return true;

                Send(PointerAction.Wheel, middle, Math.Clamp(above / 200, -4, 4));
                Wait(0.8f);
                return false;
            },
            seconds: 0.5f,
            $"{button.Node} to scroll into reach");
        return button;
    }
}
