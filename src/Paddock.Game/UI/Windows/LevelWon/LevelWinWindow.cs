/*
 * Ranks the player's time among the rivals' when Initialize builds the rows, then runs the
 * window's cycle in OpenAndClose. Initialize needs the injected reward service for its icons, so
 * injection comes first, and it fills the labels and rows that the cycle later reveals.
 * CreateItemDtos settles the places, and title, colours and rewards all follow from them. The
 * cycle plays one random celebration, shows the main part and waits on a single completion source
 * that the play and close buttons share.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Tools;
using Paddock.Game.UI.Characters;

namespace Paddock.Game.UI.Windows.LevelWon;

/// <summary>Celebrates a won level, and ranks the player's time among those of the level's made-up rivals.</summary>
public sealed class LevelWinWindow : WindowBase
{
    public const string SHOW_MAIN_WINDOW = "ShowMainWindow";

    /// <summary>
    /// Indexed by place minus one: first place gives Refresh, second Hint, third AddCell, and later
    /// places give nothing.
    /// </summary>
    private static readonly BoosterType[] PlaceRewards = [BoosterType.Refresh, BoosterType.Hint, BoosterType.AddCell];

    private readonly TaskCompletionSource _dismissed = new();

    private RewardService _rewardService = null!;

    public required Template<LevelWinWindowItem> Item { get; init; }
    public required Template<LevelWinWindowItem> PlayerItem { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required Node Root { get; init; }

    public required Label HeaderLabel { get; init; }
    public required Label TitleLabel { get; init; }

    /// <summary>The place of a player who is only just slower than every rival.</summary>
    public required int RecalculationMinPlace { get; init; }

    /// <summary>
    /// Caps the recalculated place, however slow the player was.
    /// </summary>
    public required int RecalculationMaxPlace { get; init; }

    /// <summary>Seconds behind the slowest rival that cost one more place.</summary>
    public required float PlaceStepByTime { get; init; }

    public required Button PlayButton { get; init; }
    public required IReadOnlyList<CelebrateAnimationBase> CelebrateAnimations { get; init; }

    /// <summary>From the first place on; the last colour serves all further places.</summary>
    public required IReadOnlyList<Color> PlaceColors { get; init; }

    [Inject]
    public void Constructor(RewardService rewardService) => _rewardService = rewardService;

    public void Initialize(int levelNumber, TimeSpan levelTime, IReadOnlyList<TimeSpan> rivalTimes)
    {
        var rows = CreateItemDtos(levelTime, rivalTimes);
        // Read after the recalculation, so the title agrees with the player's row.
        int place = rows.First(row => row.IsPlayer).Place;
        HeaderLabel.Text = $"Level {levelNumber}";
        TitleLabel.Text = place == 1 ? "New record:" : $"Your place #{place}";
        TitleLabel.Style = TitleLabel.Style with { Fill = ColorOf(place) };
        rows.ForEach(AddRow);
    }

    public override async Task OpenAndClose()
    {
        HapticService.SmallVibration();
        await Open();
        await CelebrateAnimations.RandomPick().Play();
        Animator.SetBool(SHOW_MAIN_WINDOW, true);
        // A press made during the opening or the celebration has already completed the task, so
        // the wait then ends at once. If Lifetime is cancelled first, this throws and the closing
        // steps are skipped.
        await _dismissed.Task.WaitAsync(Lifetime);
        await Close();
        Animator.SetBool(SHOW_MAIN_WINDOW, false);
    }

    protected override void OnCreate() => PlayButton.OnClick.AddListener(HandleCloseClick);

    /// <summary>
    /// TrySetResult ignores repeated presses, where SetResult would throw on the second.
    /// </summary>
    protected override void HandleCloseClick() => _dismissed.TrySetResult();

    private static RewardItemDto? RewardOf(int place) =>
        place <= PlaceRewards.Length ? new(RewardType.Booster, 1, PlaceRewards[place - 1].GetStringKey()) : null;

    private List<LevelWinWindowItemDto> CreateItemDtos(TimeSpan levelTime, IReadOnlyList<TimeSpan> rivalTimes)
    {
        // The sort is stable and the player is put in front, so a tie goes to the player: 30 s
        // against rivals of 25, 30 and 41 s gives place 2.
        List<LevelWinWindowItemDto> rows =
        [
            .. rivalTimes.Select(time => (Time: time, IsPlayer: false))
                .Prepend((Time: levelTime, IsPlayer: true))
                .OrderBy(entry => entry.Time)
                .Select((entry, index) => new LevelWinWindowItemDto(entry.Time, entry.IsPlayer, index + 1)),
        ];

        // Matches only if the player is last behind at least one rival; without rivals the player
        // keeps place 1.
        if (rows is [.., var slowestRival, { IsPlayer: true } player])
        {
            // With a minimum place of 10, a maximum of 50 and 2 s per step, a player 7 s behind
            // gets 10 + 3.5, cut to place 13.
            double steps = (player.CompletionTime - slowestRival.CompletionTime).TotalSeconds / PlaceStepByTime;
            rows[^1] = player with { Place = (int)Math.Min(RecalculationMinPlace + steps, RecalculationMaxPlace) };
        }

        return rows;
    }

    /// <summary>
    /// With four colours, place 12 is clamped to 4 and takes index 3. The list must not be empty,
    /// or Clamp throws.
    /// </summary>
    private Color ColorOf(int place) => PlaceColors[Math.Clamp(place, 1, PlaceColors.Count) - 1];

    private void AddRow(LevelWinWindowItemDto row)
    {
        var view = (row.IsPlayer ? PlayerItem : Item).Instantiate(Root);
        var reward = RewardOf(row.Place);
        view.Initialize(row, ColorOf(row.Place), reward, reward is null ? null : _rewardService.GetIcon(reward));
        view.OnReceiveRewards += ReceiveReward;
    }

    private void ReceiveReward(LevelWinWindowItem view)
    {
        if (view.RewardItem is { } reward)
            _rewardService.AddReward(reward);
        view.DisableRewardButton();
    }

    /// <summary>One row of the leaderboard.</summary>
    public sealed record LevelWinWindowItemDto(TimeSpan CompletionTime, bool IsPlayer, int Place);
}
