/*
 * Turns the player record into JSON and back, and refuses text whose values break the game's
 * rules. Write and Read share one contract, Shape, so both treat the owed rewards alike.
 * PlayerDataManager uses Read twice on loading: first to test a stored copy, where a JsonException
 * makes the store try an older one, then to build the record. Rehearse runs the same writing path
 * on made-up data.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Saves;

/// <summary>The stored text of the player's progress.</summary>
public static class PlayerDataJson
{
    /// <summary>
    /// The end of the year 9899: an accepted first launch converts to a date without overflow and
    /// leaves a century for adding time.
    /// </summary>
    private static readonly long LastFileTime = DateTime.MaxValue.AddYears(-100).ToFileTimeUtc();

    /// <summary>
    /// The options are copied from Compact because the resolver differs; Compact itself stays
    /// unchanged for the wrapper and descriptor.
    /// </summary>
    private static readonly JsonTypeInfo<PlayerData> Shape = (JsonTypeInfo<PlayerData>)new JsonSerializerOptions(SaveJsonContext.Compact)
    {
        TypeInfoResolver = SaveJsonContext.Default.WithAddedModifier(LeaveOutEmptyDebt),
    }.GetTypeInfo(typeof(PlayerData));

    public static string Write(PlayerData data) => JsonSerializer.Serialize(data, Shape);

    /// <summary>
    /// Writes a record with an entry of every kind, in its file's wrapper, and drops the text: otherwise the first save of a run
    /// compiles the writer of each kind in the middle of play.
    /// </summary>
    public static void Rehearse()
    {
        const string ID = "rehearsal";
        var data = PlayerData.ForNewPlayer(0);
        data.ProductsPurchased[ID] = 1;
        data.EquippedSkins[default] = ID;
        data.PurchasedSkins.Add(ID);
        data.Buildings[ID] = new() { BuildingId = ID };
        data.ReceivedLocationsReward.Add(0);
        data.ReceivedMapLocationsReward.Add(0);
        data.BattlePassPlayedData.ReceivedFreeRewards.Add(0);
        data.BattlePassPlayedData.ReceivedPurchasableRewards.Add(0);
        // Without an entry here LeaveOutEmptyDebt would skip the list, and the writer of its items
        // would stay cold.
        data.OwedRewards.Add(RewardItemDto.Crowns(1));
        JsonSerializer.Serialize(new FileContentWrapper(0, 0, Write(data)), SaveJsonContext.Compact);
        JsonSerializer.Serialize(new Descriptor(0), SaveJsonContext.Pretty);
    }

    /// <exception cref="JsonException">The text is not progress that the game could have saved.</exception>
    public static PlayerData Read(string text)
    {
        // The text "null" is valid JSON and gives no record, so it has to be turned into the
        // exception that callers catch.
        var data = JsonSerializer.Deserialize(text, Shape) ?? throw new JsonException("The player data is null.");
        // This must come before the counters: CountersOf reads each building's Stage, and a null
        // building would raise an exception that CanParse does not catch.
        if (HasHoles(data))
            throw new JsonException("The player data holds an entry that is null or of no known kind.");
        if (CountersOf(data).Any(counter => counter < 0))
            throw new JsonException("The player data holds a negative counter.");
        if (data.GameFirstLaunchTimeUTC < 0 || data.GameFirstLaunchTimeUTC > LastFileTime)
            throw new JsonException("The player data's first launch is not a time.");
        return data;
    }

    /// <summary>
    /// The record's setters replace a null collection, but not a null inside one, so the entries
    /// are checked here. A reward type stored as 3 is refused too, since only 0 to 2 are defined.
    /// </summary>
    private static bool HasHoles(PlayerData data) =>
        data.Buildings.Values.Any(building => building is null)
        || data.PurchasedSkins.Concat(data.EquippedSkins.Values).Any(skin => skin is null)
        || data.OwedRewards.Any(item => item?.Payload is null || !Enum.IsDefined(item.RewardType));

    /// <summary>
    /// Only the numbers listed here are checked for being negative, so a new counter needs its own
    /// line.
    /// </summary>
    private static int[] CountersOf(PlayerData data) =>
    [
        .. data.AvailableBoosters.Values,
        .. data.ProductsPurchased.Values,
        .. data.Buildings.Values.Select(building => building.Stage),
        data.CurrentBuildCurrency,
        data.CurrentLevel,
        data.CurrentLoopedLevel,
        data.LocationInProgress,
        data.LocationInProgressLooped,
        data.MetaBuildTutorialShowAmount,
        data.BattlePassPlayedData.LastShowedIndex,
        data.BattlePassPlayedData.CurrentIndex,
        data.BattlePassPlayedData.LastShowedProgress,
        data.BattlePassPlayedData.Progress,
    ];

    private static void LeaveOutEmptyDebt(JsonTypeInfo type)
    {
        // The modifier runs for the other types in the contract as well, and picks the property by
        // its JSON name alone. The cast below relies on PlayerData being the only type with that
        // key.
        foreach (var property in type.Properties.Where(property => property.Name == nameof(PlayerData.OwedRewards)))
            property.ShouldSerialize = static (data, _) => ((PlayerData)data).OwedRewards.Count > 0;
    }
}
