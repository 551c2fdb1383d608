namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>What one stage of a building takes.</summary>
/// <param name="PurchaseType">How it is paid.</param>
/// <param name="Price">Crowns.</param>
/// <param name="Time">Seconds to build.</param>
public sealed record StageInfo(BuildingPurchaseType PurchaseType, int Price, int Time);
