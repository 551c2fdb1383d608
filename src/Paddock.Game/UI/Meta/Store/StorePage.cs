/*
 * Initialize builds a header and rows for each tab's section, and fills each row with one big card
 * or up to two small ones. Cards, rows and headers later drop out through their OnHided events, so
 * Items and Rows read the live lists each time. A purchase goes from a card's click through
 * StoreService, back to the card and on to the reward window. Scrolling and tab taps both end in
 * Highlight, which leaves one tab active.
 */
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Store;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;
using static Paddock.Game.Services.Configuration.Tables.StoreProduct;

namespace Paddock.Game.UI.Meta.Store;

/// <summary>The store: offer cards in three sections, built once for each visit to the town.</summary>
public sealed partial class StorePage : Component, IHaveTutorial
{
    private StoreService _storeService = null!;
    private WindowFactory _windowFactory = null!;

    public required StoreItemFactory StoreItemFactory { get; init; }

    public required Template<StoreRowItem> RowPrefab { get; init; }

    public required Template<StoreRowHeader> StoreRowHeader { get; init; }

    public required LayoutScroller Scroller { get; init; }

    /// <summary>Stacks the headers and the rows.</summary>
    public required Node RowsRoot { get; init; }

    public required List<StoreSectionTab> Tabs { get; init; }

    /// <summary>How far before its header arrives a section counts as reached.</summary>
    public required float TabDetectionOffset { get; init; }

    /// <summary>The cards that are still listed, from the top.</summary>
    public IEnumerable<StoreItem> Items => Rows.SelectMany(row => row.Items);

    private IEnumerable<StoreRowItem> Rows => Tabs.SelectMany(tab => tab.Header?.Rows ?? []);

    /// <summary>A big offer takes a row alone; small ones pair up.</summary>
    public static bool IsBigOffer(StoreProductType type)
    {
        // An undefined type is logged and then counts as big, so its card gets a row of its own.
        if (!Enum.IsDefined(type))
            Log.Error($"Unexpected offertype {type}");
        return type is not (StoreProductType.Normal or StoreProductType.NormalBlank or StoreProductType.NormalDuoVertical);
    }

    [Inject]
    public void Constructor(StoreService storeService, WindowFactory windowFactory) =>
        (_storeService, _windowFactory) = (storeService, windowFactory);

    public void Initialize()
    {
        var store = _storeService.GetStoreDto();
        foreach (var tab in Tabs)
        {
            var (title, offers) = GetSection(store, tab.StorePageType);
            SetupTab(tab, title, offers);
        }

        // The rebuild comes first because OnScrolled compares header positions, which the new rows
        // have just changed. The call with zero then highlights a tab before the player has
        // scrolled.
        LayoutGroup.Rebuild(RowsRoot);
        OnScrolled(Vector2.Zero);
    }

    public bool DoesHaveFreeOrAdOffers() =>
        Items.Any(card => StoreService.IsFree(card.StoreOfferDto.StoreSKU) || StoreService.IsAd(card.StoreOfferDto.StoreSKU));

    protected override void OnCreate()
    {
        Scroller.OnScrolled += OnScrolled;
        Tabs.ForEach(tab => tab.OnActivated += Highlight);
    }

    private static (string, List<StoreOfferDto>) GetSection(StoreDto store, StorePageType storePageType) => storePageType switch
    {
        StorePageType.Special => ("Specials", store.Specials),
        StorePageType.Promotion => ("Promotions", store.Promotions),
        StorePageType.Seasonal => ("Seasonals", store.Seasonals),
        _ => throw new ArgumentOutOfRangeException(nameof(storePageType), storePageType, null),
    };

    private void SetupTab(StoreSectionTab tab, string title, List<StoreOfferDto> offers)
    {
        // No header is made for an empty section, so the tab's Header stays null and Rows and
        // OnScrolled pass over it.
        if (offers.Count == 0)
        {
            tab.Hide();
            return;
        }

        var header = StoreRowHeader.Instantiate(RowsRoot);
        header.UpdateHeader(title);
        tab.SetHeader(header);
        for (int i = 0; i < offers.Count; i++)
        {
            var row = RowPrefab.Instantiate(RowsRoot);
            AddCard(row, offers[i]);
            // Offers keep their order, so a small one pairs only with the one right after it.
            // Small, small, small, big gives three rows: the first two share one, the third stands
            // alone because a big one follows, and the big one comes last. The bounds check must
            // precede the look ahead, and ++i keeps the partner from being placed twice.
            if (!IsBigOffer(offers[i].OfferType) && i + 1 < offers.Count && !IsBigOffer(offers[i + 1].OfferType))
                AddCard(row, offers[++i]);
            header.AddRow(row);
        }
    }

    private void AddCard(StoreRowItem row, StoreOfferDto offer)
    {
        // An offer for which no card can be made is left out, and the building goes on.
        if (StoreItemFactory.CreateItem(offer, row.ItemsRoot) is not { } card)
            return;

        row.AddItem(card);
        card.OnPurchaseClicked += clicked => Purchase(clicked).Forget();
    }

    /// <summary>
    /// Availability is asked before the purchase and again after it, since the purchase may use up
    /// the product. WaitAsync gives up waiting once Lifetime is cancelled, so that the rest doesn't
    /// run for a page that is gone; it doesn't cancel the purchase itself.
    /// </summary>
    private async Task Purchase(StoreItem card)
    {
        // The same product may stand in two slots, and be used up through the other card.
        var reward = IsAvailable(card) ? await _storeService.TryPurchase(card.StoreOfferDto).WaitAsync(Lifetime) : null;
        // The price is shown anew even without a reward, as the counts may have changed through
        // another card.
        card.ShowPrice(StoreItemFactory.GetPriceInfo(card.StoreOfferDto));
        if (IsAvailable(card))
            card.Unlock();
        else
            card.Hide();

        // The window is awaited last, so the card is already unlocked or leaving while the reward
        // is shown.
        if (reward is not null)
            await ChestWindow.Present(_windowFactory, ChestType.Box, reward);
    }

    private bool IsAvailable(StoreItem card) => _storeService.IsStoreProductAvailable(card.StoreOfferDto.ProductId);

    private void OnScrolled(Vector2 position)
    {
        // While the scroller reports that it is scrolling, the highlight stays put, so that a
        // tapped tab isn't replaced on the way to its section. Sections whose rows have all left
        // are skipped, and without any section nothing changes.
        if (Scroller.IsScrolling || Tabs.FindAll(tab => tab.Header is { Rows.Count: > 0 }) is not [var first, ..] sections)
            return;

        // Picks the last section whose header lies no further than TabDetectionOffset below the
        // position. With headers at 0, 900 and 1500 and an offset of 200, a position of 750
        // reaches to 950 and picks the second. TakeWhile needs ascending positions, which hold
        // because Initialize builds the sections in the order of Tabs.
        Highlight(position.Y < first.GetFirstElementPosition().Y
            ? first
            : sections.TakeWhile(tab => tab.GetFirstElementPosition().Y <= position.Y + TabDetectionOffset).LastOrDefault(first));
    }

    private void Highlight(StoreSectionTab active)
    {
        foreach (var tab in Tabs)
        {
            if (tab == active)
                tab.Activate();
            else
                tab.Deactivate();
        }
    }
}
