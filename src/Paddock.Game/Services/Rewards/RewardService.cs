/*
 * Grants reward items and supplies their pictures and views. AddRewards passes each item to
 * AddReward, which settles any debt for it and then hands it to the booster manager, the skin
 * manager or the wallet, according to its type. GetIcon and CreateRewardView only read the
 * storages and grant nothing.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Saves;
using Paddock.Game.Services.Skins;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.Services.Rewards;

/// <summary>The one place where a reward becomes boosters, a skin or crowns. It also knows what a reward looks like.</summary>
public class RewardService(
    BoostersStorage boostersStorage,
    RewardsStorage rewardsStorage,
    SkinsStorage skinsStorage,
    WalletService wallet,
    Lazy<IBoostersManager> boostersManager,
    SkinsManager skinsManager,
    PlayerDataManager playerDataManager)
{
    public const string HINT_ID = "Hint";
    public const string MEGA_HINT_ID = "MegaHint";
    public const string REFRESH_ID = "Refresh";
    public const string REVIVE_ID = "Revive";
    public const string ADD_CELL_ID = "AddCell";
    public const string EXPAND_STABLE_ID = "ExpandStable";
    public const string NOT_READY = "NotReady";
    public const string STAR_ID = RewardItemDto.STAR_ID;

    /// <summary>Knows the boosters that have a picture. Any other key answers false and gives <see cref="BoosterType.AddCell"/>.</summary>
    public static bool TryConvertKeyToBoosterType(string key, out BoosterType type)
    {
        // The match is exact and case-sensitive. Each key must also be the name of a BoosterType
        // member, or the parse below throws.
        bool isKnown = key is ADD_CELL_ID or REFRESH_ID or HINT_ID or REVIVE_ID or EXPAND_STABLE_ID or NOT_READY or MEGA_HINT_ID;
        type = isKnown ? Enum.Parse<BoosterType>(key) : BoosterType.AddCell;
        return isKnown;
    }

    /// <summary>
    /// Items are granted one at a time with no rollback: if one throws, those before it stay
    /// granted and those after it are not reached.
    /// </summary>
    public void AddRewards(RewardDto reward)
    {
        foreach (var item in reward.Rewards)
            AddReward(item);
    }

    /// <summary>Grants an item. If it was owed, the same save strikes it off.</summary>
    public virtual void AddReward(RewardItemDto item)
    {
        // A debt is recognised by the item's identity, so callers must pass the very item from the
        // OwedReward, not an equal copy. Settling precedes the grant so that a save requested by
        // the grant already has the debt struck off.
        playerDataManager.Settle(item);
        switch (item.RewardType)
        {
            case RewardType.Booster:
                AddBooster(item);
                break;
            case RewardType.Resource:
                if (item.IsCrowns)
                    wallet.AddCrowns(item.Amount);
                break;
            case RewardType.Skin:
                // The item names only the skin, so the animal that wears it is looked up first.
                skinsManager.AddSkinToPlayer(skinsStorage.GetAnimalForSkin(item.Payload), item.Payload);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.RewardType, null);
        }
    }

    /// <summary>
    /// The guarded booster case must stay above the plain one, which catches payloads without a
    /// picture. Failures are logged and give null, so a missing picture does not stop a view from
    /// being made.
    /// </summary>
    public Sprite? GetIcon(RewardItemDto item) => item.RewardType switch
    {
        RewardType.Resource => rewardsStorage.GetIcon(item.Payload),
        RewardType.Skin => skinsStorage.GetSkinIcon(item.Payload),
        RewardType.Booster when TryConvertKeyToBoosterType(item.Payload, out var type) => boostersStorage.GetBoosterIcon(type),
        RewardType.Booster => NoIcon($"Can't convert payload to boosterType, payload: {item.Payload}"),
        _ => NoIcon($"Can't find icon for reward type: {item.RewardType}"),
    };

    public RewardView CreateRewardView(RewardItemDto item, Node root)
    {
        var view = rewardsStorage.GetRewardView(item.RewardType).Instantiate(root);
        view.Initialize(item, GetIcon(item));
        return view;
    }

    private void AddBooster(RewardItemDto item)
    {
        // Checks against all BoosterType names, not the shorter list of those with pictures, so a
        // booster without an icon can still be granted. IsDefined also turns away numeric text
        // such as "3", which Enum.Parse alone would accept.
        if (Enum.IsDefined(typeof(BoosterType), item.Payload))
            boostersManager.Value.AddBooster(Enum.Parse<BoosterType>(item.Payload), item.Amount);
        else
            Log.Error($"Can't parse booster type: {item.Payload}");
    }

    /// <summary>
    /// Returns a value so that logging fits in an arm of the switch expression.
    /// </summary>
    private static Sprite? NoIcon(string complaint)
    {
        Log.Error(complaint);
        return null;
    }
}
