namespace Paddock.Game.Services.Saves;

/// <summary>The player's way through the season, and how much of it the window has already shown.</summary>
public sealed class BattlePassPlayedData
{
    public int LastShowedIndex { get; set; }
    public int CurrentIndex { get; set; }
    public int LastShowedProgress { get; set; }
    public int Progress { get; set; }

    /// <summary>The premium track is open.</summary>
    public bool Purchased { get; set; }

    public List<int> ReceivedFreeRewards { get; set => field = value ?? []; } = [];
    public List<int> ReceivedPurchasableRewards { get; set => field = value ?? []; } = [];
}
