using System.Text.Json.Serialization;
using Paddock.Game.Boosters;

namespace Paddock.Game.Services.Rewards;

/// <summary>One thing that the player is given.</summary>
/// <param name="RewardType">What kind of thing it is.</param>
/// <param name="Amount">How many; a skin ignores it.</param>
/// <param name="Payload">A booster's name, a skin's id, or <see cref="STAR_ID"/>.</param>
public sealed record RewardItemDto(RewardType RewardType, int Amount, string Payload)
{
    /// <summary>The payload of crowns.</summary>
    public const string STAR_ID = "Star";

    [JsonIgnore]
    public bool IsCrowns => this is { RewardType: RewardType.Resource, Payload: STAR_ID };

    public static RewardItemDto Crowns(int amount) => new(RewardType.Resource, amount, STAR_ID);

    public static RewardItemDto Booster(BoosterType type, int amount = 1) => new(RewardType.Booster, amount, type.ToString());

    public static RewardItemDto Skin(string skinId) => new(RewardType.Skin, 1, skinId);
}
