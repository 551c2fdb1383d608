namespace Paddock.Game.UI.Meta.Store;

/// <summary>A section of the store.</summary>
public enum StorePageType
{
    Special,
    Promotion,
    Seasonal,
}
