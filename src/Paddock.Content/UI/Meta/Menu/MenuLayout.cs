/*
 * Builds the menu along the bottom of the town screen and hands its parts to the components that
 * run it. Create makes five tabs through Tab, wraps them in slots of changeable width through
 * Slot, and lays the row over the yellow plate from Highlight. The widths tie these steps
 * together: one wide slot and four narrow ones fill the screen exactly. MetaScreen puts the
 * returned view over the pages and passes the TabsLayout from the out parameter to MetaHud.
 */
using Paddock.Content.Kit;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Menu;

namespace Paddock.Content.UI.Meta.Menu;

/// <summary>The wooden bar of tabs along the bottom of the town screen.</summary>
public static class MenuLayout
{
    /// <summary>How much of every page the menu covers.</summary>
    public const float HEIGHT = 200;

    private const float TAB_WIDTH = 195;
    /// <summary>
    /// What four narrow tabs leave of the screen: 1080 - 4 * 195 = 300. The 4 must follow the
    /// number of tabs, or the row no longer fits.
    /// </summary>
    private const float SELECTED_WIDTH = Screen.WIDTH - 4 * TAB_WIDTH;
    private const float ICON_SIZE = 142;
    private const float SWITCH_TIME = 0.14f;
    private const float TIP_WIDTH = 400;

    // The plates reach past the screen's edges, so that their corners never show, not even while they overshoot.
    private const float BLEED = 90;

    public static MenuView Create(out TabsLayout layout)
    {
        // The order follows the pages in MetaScreen (store, skins, main, map); the last tab has no
        // page. The farm starts wide because its page is the first one shown.
        List<TabView> tabs =
        [
            Slot(Tab(TownIcons.Stall, "Store", "", tipShift: 115, look => new StoreTab { Look = look }).Ref(out var store)),
            Slot(Tab(TownIcons.Hat, "Skins", "", tipShift: -50, look => new SkinsTab { Look = look }).Ref(out var skins)),
            Slot(Tab(TownIcons.Barn, "Farm", "", tipShift: 0, look => new MenuTab { Look = look }).Ref(out var main), SELECTED_WIDTH),
            Slot(Tab(TownIcons.Map, "Map", "Finish area 1", tipShift: 0, look => new MapTab { Look = look }).Ref(out var map)),
            Slot(Tab(TownIcons.Gift, "", "Coming soon", tipShift: -115, look => new LockedTab { Look = look }).Ref(out var locked)),
        ];

        var highlight = Highlight();
        var row = Ui.Layer("Tabs", tabs).With(new StackLayout(Axis.Horizontal));
        layout = row.Add(new TabsLayout { Tabs = tabs, TabsWidth = TAB_WIDTH, Highlighter = highlight });

        // Later children lie on top, so the highlight covers the wood and stays beneath the icons.
        var body = Ui.Layer(
            "Body",
            Ui.Panel(Plates.Raised(Tone.Wood)).Stretched(new(-BLEED, 0, -BLEED, -BLEED)).With(new Blocker()),
            highlight,
            row);
        // The body slides inside the docked group. It goes 290 down, which also hides the
        // highlight, 26 taller than the bar.
        return Ui.Group("Menu", body)
            .Sized(Screen.WIDTH, HEIGHT)
            .Docked(Anchor.Bottom)
            .With(Motion.Sliding(body, 0, -HEIGHT - BLEED, shown: true).Ref(out var animator))
            .As(new MenuView
            {
                Animator = animator,
                TabsParent = row,
                StoreTab = store,
                SkinsTab = skins,
                MainTab = main,
                MapTab = map,
                LockedTab = locked,
            });
    }

    private static HighlightMover Highlight()
    {
        // 200 + 90 + 26 = 316 tall and sunk by 90, so it stands 26 above the bar. Two narrow tabs
        // lie to its left, so it starts at 390.
        var plate = Ui.Panel(Plates.Raised(Tone.Yellow), SELECTED_WIDTH, HEIGHT + BLEED + 26)
            .Docked(Anchor.BottomLeft, TAB_WIDTH * MetaHud.MAIN_PAGE_INDEX, -BLEED)
            .Holding(Ui.Icon(Glints.Glow, SELECTED_WIDTH).Tinted(Palette.Cream).At(0, 80));
        return plate.As(new HighlightMover { MoveTarget = plate.Rect, Speed = 2400, Offset = new(0, -BLEED) });
    }

    private static TabView Slot(MenuTab tab, float width = TAB_WIDTH)
    {
        var groove = Ui.Panel(Plates.Rounded(3), 6, HEIGHT - 80).Tinted(Tone.Wood.Lip.WithAlpha(0.5f)).At(Anchor.Right, 0, -10);
        var slot = Ui.Group("Slot", groove, tab).Sized(width, HEIGHT);
        // The speed is in units per second: (300 - 195) / 0.14 = 750, so a full change of width
        // takes SWITCH_TIME.
        return slot.As(new TabView
        {
            Root = slot,
            MenuTab = tab,
            SelectedWidth = SELECTED_WIDTH,
            DeselectedWidth = TAB_WIDTH,
            ChangeSizeSpeed = (SELECTED_WIDTH - TAB_WIDTH) / SWITCH_TIME,
        });
    }

    private static T Tab<T>(Sprite icon, string name, string lockText, float tipShift, Func<MenuTabLook, T> create) where T : MenuTab
    {
        var picture = Ui.Group(
            "Picture",
            Ui.Icon(icon, ICON_SIZE).Ref(out var unlocked),
            Ui.Group(
                "Locked",
                Ui.Icon(icon, ICON_SIZE * 0.9f).Tinted(Tone.Wood.Lip.WithAlpha(0.6f)).Ref(out var silhouette),
                Ui.Icon(Icons.Lock, 84).At(26, -26)).Ref(out var locked),
            Ui.Mark().At(58, 56).Hidden().Ref(out var mark)).At(0, -8);
        silhouette.Style = PaintStyle.Grayscale;
        // 260 wide, more than a narrow tab, which works because the label pops in with the rise
        // and out with the sink.
        var label = Ui.Text(name, Lettering.Body, SELECTED_WIDTH - 40).At(0, -54);
        var button = Buttons.Bare(TAB_WIDTH, HEIGHT, picture, label).Named(name);

        var rise = new Clip(0.4f)
            .Move(picture, (0, 0), (0.25f, 0, 84, 0, Ease.OutBack))
            .Scale(picture, (0, 1), (0.12f, 1.15f, 1.5f, 1), (0.25f, 1.42f, 1.24f, 1), (0.4f, 1.32f))
            .PopIn(label, 0.05f);
        // Starts from the values where the rise ends, 84 up at scale 1.32. Change them together,
        // or the picture jumps.
        var sink = new Clip(Motion.OUT_TIME)
            .Move(picture, (0, 0, 84, 0), (Motion.OUT_TIME, 0))
            .Scale(picture, (0, 1.32f), (Motion.OUT_TIME, 1))
            .PopOut(label);
        var animator = Motion.Switch(MenuTab.IS_ACTIVE, rise, sink);
        // A tip 400 wide, centred on the first tab, would start at 97.5 - 200 = -102.5, off the
        // screen. The shift of 115 makes up for that, and -115 does so at the other end.
        var tip = Hints.Tip(lockText, TIP_WIDTH, shift: tipShift).At(0, 70);
        return Ui.Group("Tab", button, tip).With(animator).As(create(new(animator, button, tip, locked, unlocked.Node, mark.Node)));
    }
}
