/*
 * Builds the store page's node tree and hands its pieces to the StorePage component. Create makes
 * one scroll list and wraps it in a scroller, which the section tabs and the page then share. No
 * rows or headers are made up front: Row and Header are passed as methods for the page to call.
 * Both carry an animator from Collapsing, so a row and its header fade out and fold up in the same
 * way.
 */
using Paddock.Content.Kit;
using Paddock.Content.UI.Meta.Menu;
using Paddock.Game.UI.Meta.Store;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Meta.Store;

/// <summary>The store page: a market stall with the section tabs under its awning and the cards on its wall.</summary>
public static class StoreLayout
{
    /// <summary>
    /// Measured down from the top of the screen. The list's viewport begins a lip above this line,
    /// and the dark band, 300 high and docked at 300 - 400 - 8 = -108, ends 8 below it.
    /// </summary>
    private const float TOP = 400;
    private const float GAP = 20;
    /// <summary>
    /// Used both as the length of the collapse clip and as the HideTime given to the components, so
    /// the two stay equal.
    /// </summary>
    private const float HIDE_TIME = 0.25f;

    public static StorePage Create()
    {
        var list = Ui.ScrollList(GAP, new(0, GAP, 0, 110)).Stretched(new(0, TOP - Plates.LIP, 0, MenuLayout.HEIGHT - Plates.LIP));
        var scroller = list.As(new LayoutScroller { ScrollRect = list });
        List<StoreSectionTab> tabs =
        [
            Tab("Specials", StorePageType.Special, scroller),
            Tab("Promotions", StorePageType.Promotion, scroller),
            Tab("Seasonals", StorePageType.Seasonal, scroller),
        ];

        // Children are listed back to front: the awning comes after the tabs so as to hang over
        // them, and the fade comes last, with its blocker, to cover everything once it is shown.
        var page = Ui.Layer(
            "Store",
            Ui.Picture(StoreArt.Wall),
            list,
            Ui.Panel(Plates.Raised(Tone.DarkWood), Screen.WIDTH + 160, 300).Docked(Anchor.Top, 0, 300 - TOP - 8),
            Ui.Row(16, tabs).At(Anchor.Top, 0, -TOP + 88),
            Ui.Picture(StoreArt.Awning).Docked(Anchor.Top),
            Sign().At(Anchor.Top),
            Ui.Wash(Palette.Dim.WithAlpha(0)).With(new Blocker()).Hidden().Ref(out var fade));
        return page.As(new StorePage
        {
            StoreItemFactory = page.Add(OfferCards.Factory()),
            RowPrefab = Row,
            StoreRowHeader = Header,
            Scroller = scroller,
            RowsRoot = list.Content,
            Tabs = tabs,
            TabDetectionOffset = 560,
            TutorialFade = fade,
            TutorialScrollSpeed = new((0, 300), (600, 2200)),
        });
    }

    private static RectNode Sign() => Ui.Group(
            "Sign",
            Ui.Panel(Plates.Flat(Tone.Cream, 10), 22, 90).At(-150, -10),
            Ui.Panel(Plates.Flat(Tone.Cream, 10), 22, 90).At(150, -10),
            Trimmings.Signboard("Store").At(0, -112))
        .Looping(sign => new Clip(4, loop: true).Spin(sign, (0, -1.5f), (2, 1.5f), (4, -1.5f)));

    private static StoreSectionTab Tab(string title, StorePageType type, LayoutScroller scroller) =>
        Buttons.Text(Tone.Wood, title, 332, 118).Ref(out var button).As(new StoreSectionTab
        {
            Button = button,
            Scroller = scroller,
            Background = button.Image!,
            ActiveSprite = Plates.Raised(Tone.Yellow),
            InactiveSprite = Plates.Raised(Tone.Wood),
            StorePageType = type,
        });

    private static StoreRowHeader Header()
    {
        var header = Ui.Group(
            "Header",
            Ui.Picture(Festoons.Bunting).Docked(Anchor.Top, 0, -14),
            Ui.Ribbon(Tone.Red, 740, "", out var title).Scaled(0.82f).At(0, -6)).Sized(Screen.WIDTH, 140);
        var animator = header.Add(Collapsing(header));
        return header.As(new StoreRowHeader { Header = title, Animator = animator, HideTime = HIDE_TIME });
    }

    private static StoreRowItem Row()
    {
        var cards = Ui.Row(GAP);
        var row = Ui.Group("Row", cards).Sized(Screen.WIDTH, OfferCards.HEIGHT);
        return row.As(new StoreRowItem { ItemsRoot = cards, Animator = row.Add(Collapsing(row)), HideTime = HIDE_TIME });
    }

    // It is the node's own scale that shrinks, not its pose, so that the list closes up over it.
    private static Animator Collapsing(RectNode item) => Motion.Leaving(
        new Clip(HIDE_TIME).FadeOut(item).Value(height => item.LocalScale = new(1, height, 1), (0, 1), (HIDE_TIME, 0)));
}
