/*
 * Turns the reward of one track into an icon, an amount and a received mark. ItemOf decides
 * between the two cases, and both Initialize and IconOf build on it: an item means its icon and
 * amount, null means the chest's icon.
 */
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.UI.Meta.BattlePass;

/// <summary>Shows what a step gives on one track: its chest, or else its first item.</summary>
public sealed class BattlePassRewardView : Component
{
    private RewardService _rewardService = null!;
    private ChestStorage _chestStorage = null!;

    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public required Node ReceivedMark { get; init; }

    [Inject]
    public void Constructor(RewardService rewardService, ChestStorage chestStorage) =>
        (_rewardService, _chestStorage) = (rewardService, chestStorage);

    public void Initialize(BattlePassRewardInfo rewardInfo)
    {
        var item = ItemOf(rewardInfo);
        Icon.Sprite = IconOf(rewardInfo, _rewardService, _chestStorage);
        // An amount of 5 reads "x5"; a single item or a chest leaves the label blank.
        Amount.Text = item is { Amount: > 1 } ? $"x{item.Amount}" : "";
        ReceivedMark.Active = rewardInfo.Received;
    }

    /// <summary>
    /// Static, with its services passed in, so that BattlePassEventView can collect the icons
    /// without a view.
    /// </summary>
    public static Sprite? IconOf(BattlePassRewardInfo rewardInfo, RewardService rewardService, ChestStorage chestStorage) =>
        ItemOf(rewardInfo) is { } item ? rewardService.GetIcon(item) : chestStorage.GetChestInfo(rewardInfo.ChestType).Icon;

    /// <summary>
    /// A reward without a chest must hold at least one item, or the index throws; items after the
    /// first are not shown.
    /// </summary>
    private static RewardItemDto? ItemOf(BattlePassRewardInfo rewardInfo) =>
        rewardInfo.ChestType == ChestType.None ? rewardInfo.Rewards.Rewards[0] : null;
}
