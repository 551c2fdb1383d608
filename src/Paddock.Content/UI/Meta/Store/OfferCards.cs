/*
 * Builds the store's offer cards and the factory that chooses among them. Factory maps each
 * product type to a method; that method builds a window with its picture and reward grid, wraps
 * them in a Display, and passes it to Card, which adds the header, caption, timer, price and
 * leaving animation. Texts and pictures start empty and are filled in later through the fields of
 * StoreItem. The two looks swap sprites on finished cards, so every part that changes colour must
 * also be listed in the StoreItem.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Meta.Store;
using Paddock.Game.UI.Widgets;
using static Paddock.Game.Services.Configuration.Tables.StoreProduct;
using static Paddock.Game.UI.Meta.Store.StoreItemFactory;

namespace Paddock.Content.UI.Meta.Store;

/// <summary>The store's five card layouts and their two looks. All share a frame, and differ in what its window shows.</summary>
public static class OfferCards
{
    public const float HEIGHT = 764;

    private const float BIG_WIDTH = 1020;
    private const float SMALL_WIDTH = 500;
    /// <summary>
    /// The margin at either side of a window: a big one is 1020 - 2 * 22 = 976 wide, a small one
    /// 500 - 44 = 456.
    /// </summary>
    private const float RIM = 22;
    private const float WINDOW_TOP = 96;
    private const float BIG_WINDOW = 440;
    private const float SMALL_WINDOW = 380;
    /// <summary>
    /// Both the length of the leaving clip and the time told to StoreItem, so the two cannot drift
    /// apart.
    /// </summary>
    private const float HIDE_TIME = 0.5f;

    /// <summary>
    /// Drawn once and shared by the cards of that size, rather than drawn anew for each offer.
    /// </summary>
    private static readonly Sprite BigView = StoreArt.View(BIG_WIDTH - 2 * RIM, BIG_WINDOW);
    private static readonly Sprite SmallView = StoreArt.View(SMALL_WIDTH - 2 * RIM, SMALL_WINDOW);

    /// <summary>
    /// The prefabs are methods and not finished nodes, so each call gives a new card or reward. A
    /// new product type needs its pair in ItemPrefabs.
    /// </summary>
    public static StoreItemFactory Factory() => new()
    {
        FirstBackType = Look(card: Tone.Yellow, header: Tone.Orange, outline: Palette.Outline),
        SecondBackType = Look(card: Tone.Purple, header: Tone.Pink, outline: Tone.Purple.Lip.Darker(0.5f)),
        StoreBoosterRewardPrefab = Booster,
        StoreSkinReward = Skin,
        IdImages = OfferPictures.All,
        ItemPrefabs =
        [
            new(StoreProductType.BigBlank, BigBlank),
            new(StoreProductType.BigDuoVertical, BigDuoVertical),
            new(StoreProductType.Normal, Normal),
            new(StoreProductType.NormalBlank, NormalBlank),
            new(StoreProductType.NormalDuoVertical, NormalDuoVertical),
        ],
    };

    /// <summary>
    /// The arguments go by position. The ribbon is meant for big headers and the raised plate after
    /// it for small ones, matching the two kinds of header that Card builds.
    /// </summary>
    private static ItemBackgroundsInfo Look(Tone card, Tone header, Color outline) => new(
        Plates.Raised(card, Plates.LARGE_CORNER - 14),
        Plates.Raised(Tone.Green),
        Plates.Ribbon(header),
        Plates.Raised(header),
        Icons.Plus,
        Lettering.Body with { Outline = outline },
        card.Lip.WithAlpha(0.75f));

    /// <summary>
    /// The window must be the first argument: arguments run from left to right, and building it is
    /// what sets picture and grid for the two after it. The other card methods rely on this as
    /// well.
    /// </summary>
    private static StoreItem BigBlank() => Card(big: true, new(
        Ui.Picture(BigView).Holding(Showpiece(410, out var picture).At(-150, -14), Rewards(185, out var grid).At(260, -14)),
        picture,
        grid));

    private static StoreItem BigDuoVertical() => Card(big: true, new(
        Ui.Picture(BigView).Holding(Showpiece(390, out var picture).At(-30, -20), Duo(176, out var grid, out var plus).At(350, -14)),
        picture,
        grid,
        plus));

    /// <summary>
    /// A single column of rewards, as the picture takes up most of the 456 wide window.
    /// </summary>
    private static StoreItem Normal() => Card(big: false, new(
        Ui.Picture(SmallView).Holding(Showpiece(330, out var picture).At(-40, -20), Rewards(140, out var grid, columns: 1).At(146, -100)),
        picture,
        grid));

    /// <summary>
    /// Has no picture, so Display gets null and the rays shine behind the rewards themselves. The
    /// panel takes its width from SmallView to line up with the other small windows.
    /// </summary>
    private static StoreItem NormalBlank() => Card(big: false, new(
        Ui.Panel(Plates.Rounded(36), SmallView.Size.X, SMALL_WINDOW).Tinted(Color.White.WithAlpha(0.25f))
            .Holding(Radiance(420), Rewards(160, out var grid).At(0, -8)),
        null,
        grid));

    private static StoreItem NormalDuoVertical() => Card(big: false, new(
        Ui.Picture(SmallView).Holding(Showpiece(280, out var picture).At(-74, -44), Duo(136, out var grid, out var plus).At(146, -10)),
        picture,
        grid,
        plus));

    /// <summary>
    /// Puts the shared frame around a window. The flag big picks sizes and places: big cards set
    /// caption and price side by side, small ones stack them.
    /// </summary>
    private static StoreItem Card(bool big, Display display)
    {
        float width = big ? BIG_WIDTH : SMALL_WIDTH;
        // Both branches set title, one by declaring it and the other through SmallHeader, so it
        // can be used below whichever way the choice goes.
        var header = big ? Ui.Ribbon(Tone.Orange, 900, "", out var title).Scaled(0.8f).At(Anchor.Top, 0, -62) : SmallHeader(out title);
        var caption = Ui.Panel(Plates.Rounded(), big ? 490 : width - 2 * RIM, big ? 150 : 62)
            .Holding(Ui.Text("", Lettering.Small with { Size = big ? 46 : 38 }, big ? 450 : width - 64).At(0, 2).Ref(out var description));
        var price = PriceButton(big ? 440 : 420, big ? 140 : 130, out var sticker);
        // On a big card the caption runs from 30 to 520 and the price, centred at 510 + 262 = 772,
        // from 552 to 992, which leaves 32 between them. Children listed later lie on top, so the
        // pointing hand comes last.
        var view = Ui.Plate(
            Tone.Yellow,
            width,
            HEIGHT,
            display.Window.Docked(Anchor.Top, 0, -WINDOW_TOP).Holding(Trimmings.Shine(width - 2 * RIM - 20, 10, period: 5)),
            header,
            Trimmings.Countdown(250).Docked(Anchor.TopLeft, RIM + 26, -WINDOW_TOP - (big ? 44 : 22)).Ref(out var timer),
            big
                ? sticker.Scaled(1.15f).At(Anchor.TopLeft, RIM + 98, -WINDOW_TOP - BIG_WINDOW + 90)
                : sticker.Scaled(0.88f).At(Anchor.TopLeft, RIM + 26, -WINDOW_TOP - SMALL_WINDOW / 2),
            big ? caption.Docked(Anchor.BottomLeft, RIM + 8, 32) : caption.At(Anchor.Bottom, 0, 226),
            big ? price.At(Anchor.Bottom, 262, 102) : price.At(Anchor.Bottom, 0, 100),
            Hints.Hand().At(Anchor.Bottom, big ? 340 : 70, 110).Ref(out var hand));

        // The clip shrinks this inner holder, while the outer group keeps the card's full size.
        // The neighbours in the list therefore stay put until the card is gone.
        var holder = Ui.Group("Holder", view, Ui.Particles(Effects.Stars).Holding(Ui.Particles(Effects.Sparks)).Ref(out var stars));
        // The card holds its size for 0.2 s while the stars burst, then shrinks to nothing by 0.5
        // s.
        var leave = new Clip(HIDE_TIME)
            .Scale(holder, (0.2f, 1), (HIDE_TIME, 0, Ease.InBack))
            .Event(0.05f, stars.Play)
            .Sound(0, Sounds.Purchase);
        // A card without a plus gives an empty list instead of a null entry, so code that walks
        // PlusIcons needs no check.
        return Ui.Group("Offer", holder).Sized(width, HEIGHT).With(Motion.Leaving(leave).Ref(out var animator)).As(new StoreItem
        {
            Header = title,
            Timer = timer,
            Description = description,
            ImageBackground = display.Picture,
            PriceButton = price,
            CustomGridLayout = display.Grid,
            RewardRoots = display.Grid.Node,
            Pointer = hand,
            ViewRoot = view.Node,
            Backgrounds = [view],
            ButtonsBacks = [price.Button.Image!],
            Headers = [header],
            PlusIcons = display.Plus is { } plus ? [plus] : [],
            DescriptionBacks = [caption],
            Animator = animator,
            HideTime = HIDE_TIME,
        });
    }

    private static Image SmallHeader(out Label title) =>
        Ui.Plate(Tone.Orange, 430, 112, title = Ui.Text("", Lettering.Body, 370).At(0, 2)).At(Anchor.Top, 0, -54);

    /// <summary>
    /// The sticker is handed back because it hangs on the card's window, away from the button.
    /// ButtonWithPrice still holds its node and label, and so controls both.
    /// </summary>
    private static ButtonWithPrice PriceButton(float width, float height, out Image sticker)
    {
        var button = Buttons.Plate(
            Tone.Green,
            width,
            height,
            Trimmings.Shine(width - 24, new(12, 8, 12, 6)),
            Ui.Row(-16, Ui.Icon(Icons.Video, 88).Ref(out var video), Ui.Text("", Lettering.Heading, 180).Ref(out var actual)).At(0, 2),
            Ui.Text("", Lettering.Small, 120).At(-120, 2).Ref(out var before),
            Ui.Mark().At(Anchor.TopRight, -14, -12).Scaled(0.85f).Ref(out var mark));
        sticker = Trimmings.Sticker(
            Ui.Text("", Lettering.Body, 110).At(0, 14).Ref(out var discount),
            Ui.Text("MORE", Lettering.Small with { Size = 28 }, 100).At(0, -26));
        // Sits below the button in a column of its own, so it stays outside the button's plate.
        var available = Ui.Text("", Lettering.Small with { Size = 38 }, width);
        return Ui.Column(-4, button, available).As(new ButtonWithPrice
        {
            Button = button,
            ActualPriceLabel = actual,
            DiscountPriceLabel = before,
            DiscountLabel = discount,
            DiscountIcon = sticker.Node,
            AvailableAmount = available,
            VideoIcon = video.Node,
            Mark = mark.Node,
        });
    }

    /// <summary>The offer's picture, breathing in front of turning rays.</summary>
    private static RectNode Showpiece(float side, out Image picture) => Ui.Group(
        "Showpiece",
        Radiance(side),
        picture = Ui.Icon(null, side).Pivoted(Anchor.Bottom).At(0, -side / 2).Breathing(),
        Ui.Particles(Effects.Twinkle with { Rate = 2, Volume = new(side, side * 0.7f, 0) }, playing: true));

    private static Image Radiance(float side) => Ui.Sunburst(side, Color.White);

    /// <summary>
    /// Makes the grid and hands it out, so that Card can pass it to StoreItem as the place for
    /// rewards. Cells are square, two to a row unless the caller says otherwise.
    /// </summary>
    private static RectNode Rewards(float cell, out CustomGridLayout grid, int columns = 2) =>
        Ui.Group("Rewards").With(grid = new() { CellSize = new(cell), Spacing = new(14, 6), FixedColumns = columns });

    /// <summary>
    /// Two rewards one above the other with a plus between them. With cells of 176 they take 2 *
    /// 176 + 26 = 378 of the 440 high window. The plus, 67 across, is wider than the gap and comes
    /// second so that it lies over the tiles.
    /// </summary>
    private static RectNode Duo(float cell, out CustomGridLayout grid, out Image plus) => Ui.Group(
        "Duo",
        Ui.Group("Rewards").With(grid = new() { CellSize = new(cell), Spacing = new(0, 26), FixedColumns = 1 }),
        plus = Ui.Icon(null, cell * 0.38f).At(0, 4));

    private static StoreBoosterReward Booster() => Tile(Tone.Cream, 9, out var icon)
        .Holding(Ui.Text("", Lettering.Body.Aligned(Anchor.Right), 130).Docked(Anchor.BottomRight, -6, 6).Ref(out var amount))
        .As(new StoreBoosterReward { Icon = icon, Amount = amount });

    private static StoreSkinReward Skin() => Tile(Tone.Blue, 2, out var icon).As(new StoreSkinReward { Icon = icon });

    /// <summary>
    /// Has no size of its own, as the grid's cell sets it. The icon stretches along with it and
    /// keeps the margin on all sides.
    /// </summary>
    private static Image Tile(Tone tone, float margin, out Image icon) =>
        Ui.Plate(tone, 0, 0, icon = Ui.Icon(null, 0).Stretched(margin));

    /// <summary>A card's window, and the parts in it that the card fills in.</summary>
    private sealed record Display(Image Window, Image? Picture, CustomGridLayout Grid, Image? Plus = null);
}
