/*
 * Turns the reward text of each row into a RewardDto for config.Rewards. ParseRewardRecord splits
 * the text at the plus signs, and TryParseReward sends each piece to the skin parser if it holds a
 * slash, or else to the parser for a type with an optional amount. Both answer null for a piece
 * they cannot use, after logging it, so one bad piece costs neither its neighbours nor the row.
 */
using System.Globalization;
using CsvHelper;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>Reads bundles written like <c>hint:2 + star:50 + skin/hero_cow</c>. A bad item is logged and never fails the table.</summary>
public sealed partial class RewardsLoader(ICsvSource source) : BaseLoader(source)
{
    public static RewardDto ParseRewardRecord(RewardRecord record)
    {
        // OfType drops the nulls of rejected pieces: "hint:2 + foo" logs foo and keeps the hint
        // item with amount 2.
        var items = record.Reward.Split('+', StringSplitOptions.TrimEntries).Select(TryParseReward).OfType<RewardItemDto>().ToList();
        if (items.Count > 0)
            return new RewardDto(items);

        // Reached when no piece could be used, so a row still yields a reward under its id.
        Log.Error($"Reward {record.Id} {record.Reward} has not reward, added hint");
        return RewardDto.OneHint();
    }

    protected override void FillGameConfig(GameConfig config, CsvReader reader) =>
        config.Rewards = [.. RowsOf<RewardRecord>(reader).Select(row => new RewardInfo(row.Id, ParseRewardRecord(row)))];

    private static RewardItemDto? TryParseReward(string item) => item.Contains('/') ? ParseSkin(item) : ParseTypedAmount(item);

    private static RewardItemDto? ParseSkin(string item)
    {
        // Matches exactly two parts, so "skin/a/b" goes straight to Reject. A wrong word or a
        // blank id gets there too, after its own log line.
        if (item.Split('/') is [var word, var skinId])
        {
            if (word.Trim() == "skin" && !string.IsNullOrWhiteSpace(skinId))
                return RewardItemDto.Skin(skinId.Trim());

            Log.Error($"Failed to parse skin reward {word}/{skinId}");
        }

        return Reject($"Failed to parse reward substring: {item}");
    }

    private static RewardItemDto? ParseTypedAmount(string item)
    {
        string[] parts = item.Split(':');
        if (parts.Length > 2)
            return Reject($"Failed to parse reward substring: {item}");
        // The type is checked before the amount, because without a type there is no item to fall
        // back on.
        if (OneOf(parts[0].Trim()) is not { } one)
            return Reject($"Failed to parse reward type in substring: {item}");
        if (parts.Length == 1)
            return one;
        if (int.TryParse(parts[1], CultureInfo.InvariantCulture, out int amount))
            return one with { Amount = amount };

        // A known type outlives an unreadable amount: "hint:x" gives the same item as plain
        // "hint".
        Log.Error($"Failed to parse reward amount in substring: {item}, used 1");
        return one;
    }

    /// <summary>
    /// Words match by exact case, so "Hint" gives null. Each item stands for a single unit, whose
    /// Amount the caller may replace.
    /// </summary>
    private static RewardItemDto? OneOf(string word) => word switch
    {
        "hint" => RewardItemDto.Booster(BoosterType.Hint),
        "megaHint" => RewardItemDto.Booster(BoosterType.MegaHint),
        "revive" => RewardItemDto.Booster(BoosterType.Revive),
        "addCell" => RewardItemDto.Booster(BoosterType.AddCell),
        "refresh" => RewardItemDto.Booster(BoosterType.Refresh),
        "expandStable" => RewardItemDto.Booster(BoosterType.ExpandStable),
        "star" => RewardItemDto.Crowns(1),
        _ => null,
    };

    /// <summary>
    /// Logs and returns null in one call, so that a parser can reject a piece in a single return.
    /// </summary>
    private static RewardItemDto? Reject(string complaint)
    {
        Log.Error(complaint);
        return null;
    }

    [CsvRecord]
    public sealed partial record RewardRecord(string Id, string Reward);
}
