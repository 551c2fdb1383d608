using Paddock.Game.Services.Store;

namespace Paddock.Game.UI.Widgets;

/// <summary>A store offer's button with its price, discount and remaining stock.</summary>
public sealed class ButtonWithPrice : Component
{
    public required Button Button { get; init; }
    public required Label ActualPriceLabel { get; init; }

    /// <summary>The price before the discount.</summary>
    public required Label DiscountPriceLabel { get; init; }

    public required Label DiscountLabel { get; init; }
    public required Node DiscountIcon { get; init; }
    public required Label AvailableAmount { get; init; }

    /// <summary>Draws the eye to an offer that costs nothing.</summary>
    public required Node Mark { get; init; }

    /// <summary>Shown on an offer that costs a video.</summary>
    public Node? VideoIcon { get; init; }

    public void Initialize(PriceDto priceDto)
    {
        Mark.Active = priceDto.PurchaseType is PurchaseType.Free or PurchaseType.Ad;
        VideoIcon?.Active = priceDto.PurchaseType == PurchaseType.Ad;
        DiscountIcon.Active = priceDto.ShowDiscount;
        DiscountPriceLabel.Active = false;
        DiscountPriceLabel.Text = priceDto.PriceBeforeDiscount;
        ActualPriceLabel.Text = priceDto.ActualPrice;
        DiscountLabel.Text = $"{priceDto.Discount}%";
        AvailableAmount.Active = priceDto.Max > 0;
        AvailableAmount.Text = $"{priceDto.Available}/{priceDto.Max} available";
    }
}
