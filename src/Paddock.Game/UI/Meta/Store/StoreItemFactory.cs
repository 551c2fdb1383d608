/*
 * Turns a StoreOfferDto into a finished card: the offer type picks the template and the background
 * type picks the look. The card's Initialize then calls back into CreteRewardItem for each reward.
 * GetPriceInfo is used again by the store page after a purchase attempt, to refresh the price and
 * the counts. CreateItem can return null, which its caller must handle.
 */
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.Services.Store;
using Paddock.Game.UI.Widgets;
using static Paddock.Game.Services.Configuration.Tables.StoreProduct;

namespace Paddock.Game.UI.Meta.Store;

/// <summary>Makes an offer's card: picks its layout and look, and fills in its price, picture and rewards.</summary>
public sealed class StoreItemFactory : Component
{
    private PlayerDataManager _playerDataManager = null!;
    private RewardService _rewardService = null!;

    public required ItemBackgroundsInfo FirstBackType { get; init; }

    public required ItemBackgroundsInfo SecondBackType { get; init; }

    public required Template<StoreBoosterReward> StoreBoosterRewardPrefab { get; init; }

    public required Template<StoreSkinReward> StoreSkinReward { get; init; }

    public required List<StoreItemPair> ItemPrefabs { get; init; }

    public required List<IdImage> IdImages { get; init; }

    [Inject]
    public void Constructor(PlayerDataManager playerDataManager, RewardService rewardService) =>
        (_playerDataManager, _rewardService) = (playerDataManager, rewardService);

    /// <summary>None for a layout without a template.</summary>
    public StoreItem? CreateItem(StoreOfferDto offer, Node parent)
    {
        // An offer type without a pair ends here, before anything is instantiated. If a type is
        // listed twice, Find takes the first pair.
        if (ItemPrefabs.Find(pair => pair.OfferType == offer.OfferType)?.StoreItemPrefab.Instantiate(parent) is not { } card)
            return null;

        var look = GetItemInfo(offer.BackgroundType);
        // The header picture is the one part of the look that depends on the size of the offer.
        var header = StorePage.IsBigOffer(offer.OfferType) ? look.HeaderBigBackground : look.HeaderNormalBackground;
        card.SetBackgrounds(look.Background, look.ButtonBackground, header, look.PlusIcon, look.TextMaterial, look.DescriptionBackground);
        // An id that isn't in IdImages gives a null picture, which the card answers by switching
        // its image off.
        card.Initialize(this, offer, GetPriceInfo(offer), offer.Rewards, IdImages.Find(it => it.Id == offer.BackgroundImage)?.Image);
        return card;
    }

    /// <summary>Cards show boosters and skins; anything else is logged and left out.</summary>
    public Node? CreteRewardItem(RewardItemDto item, Node root)
    {
        switch (item.RewardType)
        {
            case RewardType.Skin:
                var skin = StoreSkinReward.Instantiate(root);
                // A skin gets its icon alone, while a booster also gets its amount, so that 3
                // reads X3.
                skin.Initialize(_rewardService.GetIcon(item));
                return skin.Node;
            case RewardType.Booster:
                var booster = StoreBoosterRewardPrefab.Instantiate(root);
                booster.Initialize(_rewardService.GetIcon(item), item.Amount);
                return booster.Node;
            default:
                Log.Error($"Can't create reward view for {item.RewardType}");
                return null;
        }
    }

    public ItemBackgroundsInfo GetItemInfo(int backType)
    {
        // Any value other than 1 or 2, such as 0 or 3, is logged and takes the first look, so that
        // the card can still be made.
        if (backType is not (1 or 2))
            Log.Warning($"Unexpected backType: {backType}");
        return backType == 2 ? SecondBackType : FirstBackType;
    }

    /// <summary>
    /// With an AmountToPurchase of 3 and one purchase recorded, Max is 3 and Available is 2. An
    /// amount of 0 gives 0 for both without reading the player's data, so Available alone doesn't
    /// tell whether the offer is used up; the page asks StoreService for that.
    /// </summary>
    public PriceDto GetPriceInfo(StoreOfferDto offer) => new()
    {
        ShowDiscount = offer.Discount > 0,
        Discount = offer.Discount,
        ActualPrice = StoreService.GetPrice(offer.StoreSKU),
        Max = offer.AmountToPurchase,
        Available = offer.AmountToPurchase > 0 ? offer.AmountToPurchase - _playerDataManager.GetPurchaseCount(offer.ProductId) : 0,
        PurchaseType = offer.PurchaseType,
    };

    /// <summary>One of the two looks that every layout can take.</summary>
    public sealed record ItemBackgroundsInfo(
        Sprite Background,
        Sprite ButtonBackground,
        Sprite HeaderBigBackground,
        Sprite HeaderNormalBackground,
        Sprite PlusIcon,
        TextStyle TextMaterial,
        Color DescriptionBackground);

    public sealed record StoreItemPair(StoreProductType OfferType, Template<StoreItem> StoreItemPrefab);

    /// <summary>A picture under the name by which the table of products asks for it.</summary>
    public sealed record IdImage(string Id, Sprite Image);
}
