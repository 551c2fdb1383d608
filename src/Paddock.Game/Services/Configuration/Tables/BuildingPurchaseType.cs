namespace Paddock.Game.Services.Configuration.Tables;

public enum BuildingPurchaseType
{
    /// <summary>Paid with crowns.</summary>
    Star = 0,

    /// <summary>Paid with a rewarded video.</summary>
    Ad = 1,
}
