/*
 * Checks the store against small made-up tables and then against the shipped configuration. The
 * first test moves the first launch into the past or future of the game clock and compares what
 * each of three offer groups shows, with the hours left. The second covers how a SKU text becomes
 * a purchase type and a price. The last builds a card for each shipped product, so a configuration
 * row that the store cannot show fails here under its product id.
 */
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Skins;
using Paddock.Game.Services.Store;

namespace Paddock.Game.Tests.Services.Store;

public sealed class StoreServiceTests
{
    [Fact]
    public void Slots_rotate_by_the_hours_since_the_first_launch()
    {
        // The two rotation types differ on days whose product can't be sold. At 30 hours fullTime
        // lands on b, which is sold out, and shows nothing, while fast passes over the unknown id
        // and b to show c.
        using var tables = StoreTables.Of(
            ["1 24 fullTime a,b,c", "2 24 fast a,missing,b,c", "3 0 fullTime c,a", "4 24 fast a"],
            "a normal 0 AD", "b normal 1 AD", "c normal 2 AD");
        // Limit 0 means no limit, so a stays on offer after nine purchases. One purchase uses up b
        // but leaves c one more.
        using var game = tables.OpenTown(save => save.Data.ProductsPurchased = new() { ["a"] = 9, ["b"] = 1, ["c"] = 1 });
        (double Hours, string Shown)[] cases =
        [
            (0, "a 24|a 24|c 0"),
            (30, "|c 18|c 0"),
            (48, "c 24|c 24|c 0"),
            (95, "a 1|c 1|c 0"),
            (-50, "a 24|a 24|c 0"),
        ];

        foreach (var (hours, shown) in cases)
        {
            // Negative hours put the first launch in the future, and the store must then show the
            // same as at hour 0.
            game.PlayerData.GameFirstLaunchTimeUTC = game.Clock.GetUtcNow().AddHours(-hours).ToFileTime();
            var (specials, promotions, seasonals) = game.Get<StoreService>().GetStoreDto();

            Assert.Equal(shown, string.Join('|', new[] { specials, promotions, seasonals }.Select(offers =>
                string.Concat(offers.Select(offer => $"{offer.ProductId} {offer.LeftTime.TotalHours:0}")))));
        }
    }

    /// <summary>
    /// Spaces around the marker are ignored but its case is not, so "free" counts as a normal
    /// purchase without a price.
    /// </summary>
    [Theory]
    [InlineData(" FREE ", PurchaseType.Free, "FREE")]
    [InlineData("AD", PurchaseType.Ad, "AD")]
    [InlineData("free", PurchaseType.Normal, "")]
    [InlineData(null, PurchaseType.Normal, "")]
    public void Only_the_exact_markers_make_an_offer_free_or_a_video(string? sku, PurchaseType type, string price) =>
        Assert.Equal((type, price), (StoreService.GetPurchaseType(sku), StoreService.GetPrice(sku)));

    [Fact]
    public void Every_shipped_product_makes_a_complete_card_and_none_is_free_without_limit()
    {
        using var game = TestGame.InTown();
        var store = game.Town.Store;
        var config = game.Get<IGameConfigManager>().GameConfig;

        foreach (var product in config.StoreProducts)
        {
            var offer = game.Get<StoreService>().GetStoreOfferDto(product.ProductId, TimeSpan.Zero);
            var card = store.StoreItemFactory.CreateItem(offer, store.RowsRoot)!;

            Assert.True(card.ImageBackground is null or { Active: true }, product.ProductId);
            // An offer that is neither a video nor free fails here too, as does a free one without
            // a positive amount left.
            Assert.True(
                offer is { PurchaseType: PurchaseType.Ad } or { PurchaseType: PurchaseType.Free, AmountToPurchase: > 0 },
                product.ProductId);
        }

        var skins = config.Rewards.SelectMany(reward => reward.Rewards.Rewards).Where(item => item.RewardType == RewardType.Skin);
        Assert.All(skins, skin => Assert.NotNull(game.Get<SkinsStorage>().GetSkinConfig(skin.Payload)));
    }
}
