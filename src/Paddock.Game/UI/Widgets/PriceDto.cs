using Paddock.Game.Services.Store;

namespace Paddock.Game.UI.Widgets;

/// <summary>What a <see cref="ButtonWithPrice"/> shows.</summary>
public sealed record PriceDto
{
    public bool ShowDiscount { get; init; }

    /// <summary>In percent.</summary>
    public int Discount { get; init; }

    public string ActualPrice { get; init; } = "";
    public string PriceBeforeDiscount { get; init; } = "";

    /// <summary>The purchase limit; 0 for none.</summary>
    public int Max { get; init; }

    /// <summary>Purchases left.</summary>
    public int Available { get; init; }

    public PurchaseType PurchaseType { get; init; }
}
