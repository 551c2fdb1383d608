/*
 * Fills one leaderboard row from its ranking entry and passes clicks on the reward button on
 * through an event. The event hands over the row itself, so that the listener can read its reward;
 * the row grants nothing.
 */
using System.Globalization;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.UI.Windows.LevelWon;

/// <summary>One row of the level's leaderboard.</summary>
public sealed class LevelWinWindowItem : Component
{
    public event Action<LevelWinWindowItem>? OnReceiveRewards;

    public required Label PlaceText { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>A format whose one placeholder takes the seconds.</summary>
    public required string Description { get; init; }

    public required Button RewardButton { get; init; }
    public required Image RewardImage { get; init; }

    /// <summary>
    /// Null for a row whose place earns no reward.
    /// </summary>
    public RewardItemDto? RewardItem { get; private set; }

    public void Initialize(LevelWinWindow.LevelWinWindowItemDto row, Color placeColor, RewardItemDto? rewardItem, Sprite? rewardIcon)
    {
        var culture = CultureInfo.InvariantCulture;
        PlaceText.Text = $"#{row.Place}";
        PlaceText.Style = PlaceText.Style with { Fill = placeColor };
        // Total seconds do not wrap at a minute: 83.46 s becomes "83.5" and 12 s becomes "12",
        // with a decimal point in every locale.
        DescriptionText.Text = string.Format(culture, Description, row.CompletionTime.TotalSeconds.ToString("0.#", culture));
        RewardImage.Sprite = rewardIcon;
        RewardItem = rewardItem;
        DisableRewardButton();
    }

    public void DisableRewardButton() => RewardButton.Active = false;

    protected override void OnCreate() => RewardButton.OnClick.AddListener(() => OnReceiveRewards?.Invoke(this));
}
