namespace Paddock.Game.Services.Store;

/// <summary>The cards of the store's three sections.</summary>
public sealed record StoreDto(List<StoreOfferDto> Specials, List<StoreOfferDto> Promotions, List<StoreOfferDto> Seasonals);
