namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>One slot of the store and the products that take turns in it.</summary>
/// <param name="Category">The store's section, 1 to 3.</param>
/// <param name="Rotation">Hours that one product stays in the slot.</param>
/// <param name="RotationType">How the products take turns.</param>
/// <param name="Offers">Product ids.</param>
public sealed record StoreOfferInfo(int Category, float Rotation, RotationType RotationType, List<string> Offers);
