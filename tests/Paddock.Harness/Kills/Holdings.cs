using System.Text.Json;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Harness.Kills;

/// <summary>What a player has earned. A debt counts as paid and a running build as finished, so a start changes none of it.</summary>
/// <param name="Levels">Levels won.</param>
/// <param name="Area">Locations left behind.</param>
/// <param name="Stages">Stages paid for in the current location.</param>
/// <param name="Crowns">Crowns.</param>
/// <param name="Boosters">Of all kinds together.</param>
/// <param name="Skins">Skins owned.</param>
/// <param name="Claims">Offers, location chests, map rewards and battle-pass rewards taken.</param>
/// <param name="PassStep">The battle pass's next step.</param>
public sealed record Holdings(int Levels, int Area, int Stages, int Crowns, int Boosters, int Skins, int Claims, int PassStep)
{
    /// <summary>A preference, and so not in the save. One that is being traded for its chest counts as gone.</summary>
    public int Streak { get; init; }

    /// <summary>None until the game has loaded its save.</summary>
    public static Holdings? Of(TestGame game) => game.Get<PlayerDataManager>() is { PlayerData: { } data } player
        ? Of(data) with { Streak = player.IsClaimingWinStreak ? 0 : player.GetWinStreak() }
        : null;

    public static Holdings Of(PlayerData data)
    {
        var (owed, pass) = (data.OwedRewards.ToLookup(item => item.RewardType), data.BattlePassPlayedData);
        return new(
            data.CurrentLevel + data.CurrentLoopedLevel,
            data.LocationInProgress + data.LocationInProgressLooped,
            data.Buildings.Values.Sum(building => building.Stage + (building.IsInProgress ? 1 : 0)),
            data.CurrentBuildCurrency + owed[RewardType.Resource].Sum(item => item.Amount),
            data.AvailableBoosters.Values.Concat(owed[RewardType.Booster].Select(item => item.Amount)).Sum(),
            data.PurchasedSkins.Union(owed[RewardType.Skin].Select(item => item.Payload)).Count(),
            data.ProductsPurchased.Values.Sum() + data.ReceivedLocationsReward.Count + data.ReceivedMapLocationsReward.Count
                + pass.ReceivedFreeRewards.Count + pass.ReceivedPurchasableRewards.Count,
            pass.CurrentIndex);
    }

    public static Holdings Parse(string text) => JsonSerializer.Deserialize<Holdings>(text)!;

    public override string ToString() => JsonSerializer.Serialize(this);
}
