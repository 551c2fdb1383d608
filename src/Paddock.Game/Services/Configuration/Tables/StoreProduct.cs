namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>Something that the store can offer, and the look of its card.</summary>
public sealed record StoreProduct
{
    /// <summary>The layout of the card.</summary>
    public enum StoreProductType
    {
        BigBlank = 0,
        BigDuoVertical = 1,
        Normal = 2,
        NormalBlank = 3,
        NormalDuoVertical = 4,
    }

    public required string ProductId { get; init; }
    public int Discount { get; init; }

    /// <summary>A reward id.</summary>
    public string Reward { get; init; } = "";

    public StoreProductType Type { get; init; }

    /// <summary>The style of the card's background.</summary>
    public int BackType { get; init; }

    /// <summary>The name of the background picture.</summary>
    public string Image { get; init; } = "";

    /// <summary>Zero or less means unlimited.</summary>
    public int PurchaseLimit { get; init; }

    public bool ShowTimer { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>"FREE" and "AD" mark offers that cost nothing or a video.</summary>
    public string StoreSKU { get; init; } = "";
}
