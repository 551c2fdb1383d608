using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Store;

/// <summary>A product as one card of the store shows it.</summary>
public sealed record StoreOfferDto
{
    public required string ProductId { get; init; }

    public required StoreProduct.StoreProductType OfferType { get; init; }

    public required string Title { get; init; }

    public required string Description { get; init; }

    public required bool ShowTimer { get; init; }

    public required RewardDto Rewards { get; init; }

    public required string StoreSKU { get; init; }

    public required PurchaseType PurchaseType { get; init; }

    /// <summary>Until its slot rotates.</summary>
    public required TimeSpan LeftTime { get; init; }

    public required int BackgroundType { get; init; }

    public required int Discount { get; init; }

    public required string BackgroundImage { get; init; }

    /// <summary>How often it can be taken in all; zero or less for no limit.</summary>
    public required int AmountToPurchase { get; init; }
}
