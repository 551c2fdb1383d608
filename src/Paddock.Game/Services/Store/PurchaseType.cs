namespace Paddock.Game.Services.Store;

/// <summary>What it takes to get an offer or a skin.</summary>
public enum PurchaseType
{
    None,
    Free,

    /// <summary>Watching a rewarded video.</summary>
    Ad,

    Normal,
}
