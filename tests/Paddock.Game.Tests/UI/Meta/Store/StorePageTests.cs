/*
 * Checks the store page against small product tables built by StoreTables, and in two tests
 * against the game's own tables. A test opens the town, finds cards by product id, buys by click
 * or video and then reads the hint stock, the saved purchases and the tabs. The helpers at the end
 * turn cards, boosters and tabs into comparable values. Where a chest is involved it has to be
 * collected, or recovered by a restart, before the hints are counted.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Tests.Services.Store;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Store;

namespace Paddock.Game.Tests.UI.Meta.Store;

public sealed class StorePageTests
{
    [Fact]
    public void Small_cards_pair_up_and_an_empty_section_has_no_tab()
    {
        // Using declarations are disposed in reverse order, so the game closes before the tables
        // it was opened from.
        using var tables = StoreTables.Of(
            [.. "abcdef".Select(id => $"2 24 fast {id}")],
            "a normal 0 AD", "b big_duo_vertical 0 AD", "c normal_blank 0 AD",
            "d normal_duo_vertical 0 AD", "e normal 0 AD", "f big_blank 0 AD");
        using var game = tables.OpenTown();

        var tabs = game.OpenStore().Tabs;

        // Only neighbouring normal cards share a row: a is followed by a big card and stays alone,
        // c and d pair up, and e has no partner left because f is big.
        Assert.Equal(["a", "b", "cd", "e", "f"], tabs[1].Header!.Rows.Select(row => string.Concat(row.Items.Select(IdOf))));
        Assert.Equal([false, true, false], tabs.Select(tab => tab.Active));
        Assert.Equal(tabs[1], LitTab(game));
    }

    [Fact]
    public void An_offer_is_counted_down_until_its_section_and_its_button_leave()
    {
        using var tables = StoreTables.Of(["2 24 fullTime gift", "3 24 fast other"], "gift normal 2 FREE", "other normal 0 AD");
        using var game = tables.OpenTown();
        var (page, promotions) = (game.Town.MainPageView, game.Town.Store.Tabs[1]);
        Assert.Equal((true, false), (page.FirstOffer.Active, page.SecondOffer.Active));

        game.Click(page.FirstOffer.Button);
        var card = game.Offer("gift");
        game.Wait(0.5f);
        game.Click(card.PurchaseButton);
        game.CollectChest();
        // The 2 in the gift's row is its limit, shown here as one of two used. A gift adds two
        // hints, so the stock reads 4 now and 6 after the second.
        Assert.Equal((4, "1/2 available"), (Hints(game), card.PriceButton.AvailableAmount.Text));

        game.Click(card.PurchaseButton);
        game.CollectChest();
        // The second purchase reaches the limit, which takes away the section, its card and the
        // button on the main page.
        game.Until(() => !promotions.Active);

        Assert.Equal(6, Hints(game));
        Assert.False(promotions.Header!.Active || card.Node.IsActiveInScene || page.FirstOffer.Active);
        // Buying twice adds no further opening event: the one press on the offer button accounts
        // for both names, in this order.
        Assert.Equal(["shop_open", "offer1_open"], game.ReadEvents().Where(name => name.EndsWith("_open", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_skipped_video_gives_nothing_and_an_earned_one_survives_a_crash_before_its_chest()
    {
        using var tables = StoreTables.Of(["1 24 fast video"], "video big_blank 1 AD");
        using var game = tables.OpenTown();
        game.OpenStore();

        game.Click(game.Offer("video").PurchaseButton);
        game.CloseVideoEarly();
        // Closing the video early must leave neither a chest nor a purchase record, or the single
        // permitted purchase would be used up for nothing.
        Assert.Null(game.Find<ChestWindow>());
        Assert.Empty(game.PlayerData.ProductsPurchased);

        game.UntilVideoReady();
        game.Click(game.Offer("video").PurchaseButton);
        game.WatchVideo();
        game.Until<ChestWindow>();
        // The crash comes while the chest window is up but not collected, so the hints found
        // afterwards can only come from what was already saved.
        game.CrashAndRestart();
        game.UntilInTown();

        Assert.Equal(4, Hints(game));
        Assert.Empty(game.Town.Store.Items);
        Assert.False(game.Town.MenuView.StoreTab.Look.Mark.Active);
    }

    [Fact]
    public void The_next_visit_after_a_rotation_offers_the_next_product()
    {
        using var tables = StoreTables.Of(["1 24 fullTime today,tomorrow"], "today normal 1 FREE", "tomorrow normal 1 FREE");
        using var game = tables.OpenTown();
        Assert.Equal(["today"], game.OpenStore().Items.Select(IdOf));

        // Moving the clock alone is not the whole case: playing and leaving a level brings the
        // player back for a new visit, where the next product is due.
        game.Clock.Advance(TimeSpan.FromHours(24));
        game.OpenPage(game.Town.MenuView.MainTab);
        game.StartLevel();
        game.LeaveLevel();
        game.GiveUp();
        game.UntilInTown();
        // Assert.Single also returns the item, so the click proves that exactly one product is on
        // offer.
        game.Click(Assert.Single(game.OpenStore().Items).PurchaseButton);

        Assert.Equal(["tomorrow"], game.PlayerData.ProductsPurchased.Keys);
    }

    [Fact]
    public void A_product_in_two_slots_is_not_given_beyond_its_limit()
    {
        using var tables = StoreTables.Of(["1 24 fast gift", "1 24 fast gift"], "gift normal 1 FREE");
        using var game = tables.OpenTown();

        // The list keeps hold of the second card, which is pressed after the first purchase has
        // used up the shared limit of one.
        var cards = game.OpenStore().Items.ToList();
        game.Click(cards[0].PurchaseButton);
        game.CollectChest();
        game.Click(cards[1].PurchaseButton);
        game.UntilGone<StoreItem>();

        Assert.Null(game.Find<ChestWindow>());
        Assert.Equal(4, Hints(game));
    }

    [Fact]
    public void The_lit_tab_follows_taps_and_scrolling()
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL));
        Assert.True(game.Town.MenuView.StoreTab.Look.Mark.Active);
        var store = game.OpenStore();

        game.Click(store.Tabs[2].Button);
        // Stops when the scroll ends, or at once if another tab lights up on the way, so that a
        // tap's choice is not lost while the page passes other sections.
        game.Until(() => LitTab(game) != store.Tabs[2] || !store.Scroller.IsScrolling);
        game.Wait(0.2f);
        Assert.Equal(store.Tabs[2], LitTab(game));
        Assert.Equal(store.Scroller.Rect.ScreenArea.Max.Y, store.Tabs[2].Header!.Rect.ScreenArea.Max.Y, tolerance: 1);

        game.ScrollTo(game.Offer("hints").PurchaseButton);
        Assert.Equal(store.Tabs[1], LitTab(game));
    }

    [Theory]
    [InlineData(22, false, false)]
    [InlineData(23, true, false)]
    [InlineData(26, true, true)]
    public void The_offer_buttons_appear_at_their_levels(int level, bool first, bool second)
    {
        using var game = TestGame.InTown(save => save.AtLevel(level));

        Assert.Equal((first, second), (game.Town.MainPageView.FirstOffer.Active, game.Town.MainPageView.SecondOffer.Active));
    }

    private static string IdOf(StoreItem card) => card.StoreOfferDto.ProductId;

    private static int Hints(TestGame game) => game.Boosters.GetBoostersAmount(BoosterType.Hint);

    /// <summary>
    /// Single throws unless exactly one tab wears its active sprite, so two lit tabs or none fail
    /// the test as well.
    /// </summary>
    private static StoreSectionTab LitTab(TestGame game) => game.Town.Store.Tabs.Single(tab => tab.Background.Sprite == tab.ActiveSprite);
}
