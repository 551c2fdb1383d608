using Paddock.Game.Boosters;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Harness.Kills;

/// <summary>What a player has earned. A debt counts as paid and a running build as finished, so the next start changes none of it.</summary>
/// <param name="Progress">All that the save holds, as a text that is equal for equal progress.</param>
/// <param name="Streak">Kept apart, because it is stored apart.</param>
public sealed record Holdings(string Progress, int Streak)
{
    /// <summary>None until the game has loaded its save.</summary>
    public static Holdings? Of(TestGame game) =>
        game.PlayerData is { } data ? new(Describe(data), game.Get<PlayerDataManager>().GetWinStreak()) : null;

    public static Holdings Parse(string text) => text.Split(" | ") is [var progress, var streak]
        ? new(progress, int.Parse(streak))
        : throw new ScriptFailedException($"Not a line of the ledger: {text}");

    public override string ToString() => $"{Progress} | {Streak}";

    public static string Describe(PlayerData data)
    {
        var (owed, pass) = (data.OwedRewards, data.BattlePassPlayedData);
        var boosters = Enum.GetValues<BoosterType>().Select(type => data.AvailableBoosters.GetValueOrDefault(type) + Owed($"{type}"));
        var skins = data.PurchasedSkins.Union(owed.Where(item => item.RewardType == RewardType.Skin).Select(item => item.Payload));
        return string.Join(' ',
            $"levels={data.CurrentLevel + data.CurrentLoopedLevel}",
            $"crowns={data.CurrentBuildCurrency + Owed(RewardItemDto.STAR_ID)}",
            $"area={data.LocationInProgress + data.LocationInProgressLooped}",
            $"stages={data.Buildings.Values.Sum(building => building.Stage + (building.IsInProgress ? 1 : 0))}",
            $"boosters={string.Join(',', boosters)}",
            $"skins={skins.Count()}",
            $"offers={data.ProductsPurchased.Values.Sum()}",
            $"chests={data.ReceivedLocationsReward.Count}",
            $"map={data.ReceivedMapLocationsReward.Count}",
            $"pass={pass.CurrentIndex}+{pass.Progress},{pass.ReceivedFreeRewards.Count},{pass.ReceivedPurchasableRewards.Count}");

        int Owed(string payload) => owed.Where(item => item.Payload == payload).Sum(item => item.Amount);
    }
}
