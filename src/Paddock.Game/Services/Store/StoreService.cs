using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Services.Store;

/// <summary>Works out what the store offers now, and records what is taken. Slots rotate by the hours since the first launch.</summary>
public sealed class StoreService(
    IGameConfigManager configManager, PlayerDataManager playerDataManager, IAdsService adsService, TimeProvider clock)
{
    private const string FREE = "FREE";
    private const string AD = "AD";

    public event Action? OnPurchased;

    private GameConfig Config => configManager.GameConfig;

    public static bool IsFree(string? sku) => sku?.Trim() == FREE;

    public static bool IsAd(string? sku) => sku?.Trim() == AD;

    public static PurchaseType GetPurchaseType(string? sku) =>
        IsFree(sku) ? PurchaseType.Free : IsAd(sku) ? PurchaseType.Ad : PurchaseType.Normal;

    public static string GetPrice(string? sku) => IsFree(sku) ? FREE : IsAd(sku) ? AD : "";

    public StoreDto GetStoreDto()
    {
        return new(Specials: Section(1), Promotions: Section(2), Seasonals: Section(3));

        List<StoreOfferDto> Section(int category) => GetActiveOffers(Config.StoreOffers.FindAll(slot => slot.Category == category));
    }

    /// <summary>One card for each slot that has something left to offer.</summary>
    public List<StoreOfferDto> GetActiveOffers(List<StoreOfferInfo> slots)
    {
        // A clock that was set back to before the first launch counts as no time passed.
        double hours = Math.Max((clock.GetUtcNow() - playerDataManager.GetFirstTimeLaunchDateTime()).TotalHours, 0);
        return [.. slots.Select(slot => GetActiveOffer(slot, hours)).OfType<StoreOfferDto>()];
    }

    public bool IsStoreProductAvailable(string productId) => FindProduct(productId) is { PurchaseLimit: var limit }
        && (limit <= 0 || playerDataManager.GetPurchaseCount(productId) < limit);

    public StoreOfferDto GetStoreOfferDto(string productId, TimeSpan leftTime)
    {
        var product = FindProduct(productId) ?? throw new ArgumentException($"There is no product {productId}", nameof(productId));
        return new()
        {
            ProductId = productId,
            OfferType = product.Type,
            Title = product.Title,
            Description = product.Description,
            ShowTimer = product.ShowTimer,
            Rewards = Config.GetReward(product.Reward),
            StoreSKU = product.StoreSKU,
            PurchaseType = GetPurchaseType(product.StoreSKU),
            LeftTime = leftTime,
            BackgroundType = product.BackType,
            Discount = product.Discount,
            BackgroundImage = product.Image,
            AmountToPurchase = product.PurchaseLimit,
        };
    }

    /// <summary>Answers with the bundle for the caller to hand out, or with none when the offer's video was not earned.</summary>
    public async Task<OwedReward?> TryPurchase(StoreOfferDto offer)
    {
        switch (offer.PurchaseType)
        {
            case PurchaseType.None:
                Log.Error("Invalid Purchase Type");
                return Purchase(offer);
            case PurchaseType.Free or PurchaseType.Normal:
                return Purchase(offer);
            case PurchaseType.Ad:
                return await adsService.ShowRewardAd(AdPlacement.StorePage) ? Purchase(offer) : null;
            default:
                throw new ArgumentOutOfRangeException(nameof(offer), offer.PurchaseType, null);
        }
    }

    /// <summary>Counts the offer as taken and its bundle as owed, in one save that is written at once.</summary>
    public OwedReward Purchase(StoreOfferDto offer)
    {
        var owed = playerDataManager.Owe(offer.Rewards);
        playerDataManager.PlayerData.ProductsPurchased[offer.ProductId] = playerDataManager.GetPurchaseCount(offer.ProductId) + 1;
        playerDataManager.SaveData(force: true);
        OnPurchased?.Invoke();
        return owed;
    }

    private StoreOfferDto? GetActiveOffer(StoreOfferInfo slot, double hours)
    {
        bool rotates = slot.Rotation > 0;
        long turn = rotates ? (int)(hours / slot.Rotation) : 0;
        var leftTime = rotates ? TimeSpan.FromHours(slot.Rotation * (turn + 1) - hours) : TimeSpan.Zero;

        // A fast slot passes on to its next product as soon as one is used up; any other stays empty until it rotates.
        string? productId = slot.Offers
            .Select((_, ahead) => slot.Offers[(int)((turn + ahead) % slot.Offers.Count)])
            .Take(slot.RotationType == RotationType.Fast ? slot.Offers.Count : 1)
            .FirstOrDefault(IsStoreProductAvailable);
        return productId is null ? null : GetStoreOfferDto(productId, leftTime);
    }

    private StoreProduct? FindProduct(string productId) => Config.StoreProducts.Find(product => product.ProductId == productId);
}
