/*
 * Follows the battle pass from its button in the town to the claimed rewards. Each test starts
 * from a prepared season, given as the number of steps reached and the number already shown, and
 * works through the window's real buttons. Restarts and crashes in between show what has been
 * saved by then. The last tests look at cost: which rows exist in the first frame, and whether the
 * town has prepared the pictures before the window needs them.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Meta.Chests;

namespace Paddock.Game.Tests.UI.Meta.BattlePass;

public sealed class BattlePassWindowTests
{
    /// <summary>
    /// The number of steps in the shipped pass; the tests rely on it for the last row and the full
    /// bar.
    /// </summary>
    private const int STEPS = 25;

    [Fact]
    public void A_locked_pass_does_not_open()
    {
        using var game = TestGame.InTown(save => save.AtLevel(19));

        game.Click(game.Town.MainPageView.BattlePassEventView.Button);

        Assert.Null(game.Find<BattlePassWindow>());
    }

    [Fact]
    public void Only_reached_steps_are_claimed_once_each_even_after_a_visit_was_cut_short()
    {
        using var game = InTown(new() { CurrentIndex = 2 });
        var window = game.OpenBattlePass();
        // Two steps are reached, with indices 0 and 1, and the label names the next one, counted
        // from 1.
        Assert.Equal("3", window.ProgressBar.BattlePassState.IndexLabel.Text);
        Assert.Equal(["free 0", "free 1"], Claimable(window));

        game.Click(window.Items[0].ReceiveButton.Button);
        // Buying the pass opens the premium rewards of steps that were reached before the
        // purchase.
        game.Click(window.PurchaseButton);
        Assert.Equal(["free 1", "premium 0", "premium 1"], Claimable(window));
        game.Click(window.Items[0].ReceivePurchasableButton.Button);
        game.Step();
        Assert.Equal(
            ["battlepass_open", "battlepass_reward_free {'level':0}", "battlepass_reward_premium {'level':0}"],
            game.ReadEvents().Where(name => name.StartsWith("battlepass", StringComparison.Ordinal)));

        // The crash gives the game no orderly end, so both claims must have been saved when they
        // were made.
        game.CrashAndRestart();
        game.UntilInTown();
        Assert.Equal(["free 1", "premium 1"], Claimable(game.OpenBattlePass()));
        Assert.Equal(2 + 1 + 2, game.Boosters.GetBoostersAmount(BoosterType.Hint));
    }

    [Fact]
    public void Steps_won_before_this_start_are_marked_once_the_window_has_shown_them()
    {
        using var game = InTown(new() { CurrentIndex = 2 });
        var mark = game.Town.MainPageView.BattlePassEventView.Mark;
        // Two steps can be claimed but the window has not shown them yet, so the button stays
        // unmarked until the first visit.
        Assert.False(mark.Active);

        game.Dismiss(game.OpenBattlePass());
        Assert.True(mark.Active);

        var window = game.OpenBattlePass();
        foreach (var row in window.Items.Take(2))
            game.Click(row.ReceiveButton.Button);
        game.Click(window.PurchaseButton);
        foreach (var row in window.Items.Take(2))
            game.Click(row.ReceivePurchasableButton.Button);
        // The mark goes only when both tracks of the two steps have been claimed.
        Assert.False(mark.Active);
    }

    [Fact]
    public void A_chest_that_was_claimed_and_not_opened_is_paid_at_the_next_start()
    {
        using var game = InTown(new() { LastShowedIndex = 4, CurrentIndex = 4, Purchased = true });

        // Reads the player data afresh on each call, as the game restarts between the uses.
        int MegaHints() => game.PlayerData.AvailableBoosters[BoosterType.MegaHint];
        int before = MegaHints();

        game.Click(game.OpenBattlePass().Items[3].ReceivePurchasableButton.Button);
        game.Until<ChestWindow>();
        game.Step();
        // The claim opens the chest window but pays nothing yet. The reward is owed until the
        // chest is opened or the game starts again.
        Assert.Equal(before, MegaHints());
        game.CrashAndRestart();
        game.UntilInTown();

        Assert.Equal(before + 1, MegaHints());
        // The step is recorded as received exactly once, so paying it at the start does not make
        // it claimable again.
        Assert.Equal([3], game.PlayerData.BattlePassPlayedData.ReceivedPurchasableRewards);
    }

    [Fact]
    public void A_finished_season_shows_a_full_bar_and_pays_both_tracks_to_the_last_step()
    {
        // Two steps are still to be shown, so the first visit has to move the bar to its end. The
        // visit after the restart begins there.
        using var game = InTown(new() { LastShowedIndex = STEPS - 2, CurrentIndex = STEPS, Purchased = true });
        var window = game.OpenBattlePass();
        AssertFinished();
        game.Dismiss(window);
        Assert.Equal(1, game.Town.PageSwiper.Node.Opacity);

        game.Restart();
        game.UntilInTown();
        var button = game.Town.MainPageView.BattlePassEventView;
        Assert.True(button.Mark.Active);
        window = game.OpenBattlePass();
        AssertFinished();
        var config = game.Get<IGameConfigManager>().GameConfig;
        // The expected total is the present stock plus each booster in both tracks, read from the
        // configuration, so changed rewards need no change here.
        int boosters = game.PlayerData.AvailableBoosters.Values.Sum() + config.BattlePass
            .SelectMany(step => config.GetReward(step.FreeRewardId).Rewards.Concat(config.GetReward(step.PurchasableRewardId).Rewards))
            .Where(item => item.RewardType == RewardType.Booster)
            .Sum(item => item.Amount);
        // Goes from the last row to the first, so claims need not be made in order. Rows out of
        // view have to be scrolled to before a click can reach them.
        foreach (var claim in window.Items.Reverse().SelectMany(row => new[] { row.ReceiveButton, row.ReceivePurchasableButton }))
        {
            game.Click(game.ScrollTo(claim.Button));
            // Some rewards come in a chest, whose window has to be emptied before the next claim.
            if (game.Find<ChestWindow>() is not null)
                game.CollectChest();
        }

        Assert.Empty(Claimable(window));
        Assert.False(button.Mark.Active);
        // Nothing may still be owed once each chest has been opened.
        Assert.Equal((boosters, 0), (game.PlayerData.AvailableBoosters.Values.Sum(), game.PlayerData.OwedRewards.Count));

        void AssertFinished()
        {
            var bar = window.ProgressBar;
            Assert.Equal(("25", 1), (bar.BattlePassState.IndexLabel.Text, bar.ProgressBarFill.Fill.FillAmount));
            // A row may reach its final state by either of two animations, and both count as
            // complete.
            Assert.All(window.Items, row => Assert.Matches("^(ForceUnselect)?Complete$", row.Animator.CurrentState));
        }
    }

    /// <summary>
    /// The cases open the list at its start, in its middle and at its last row.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(STEPS - 1)]
    public void The_rows_in_view_are_there_in_the_frame_that_opens_the_pass_and_the_others_by_the_time_it_has_opened(int shown)
    {
        using var game = InTown(new() { LastShowedIndex = shown, CurrentIndex = shown });
        game.Click(game.Town.MainPageView.BattlePassEventView.Button);
        var window = game.Until<BattlePassWindow>();
        var view = window.LayoutScroller.ScrollRect.Rect.ScreenArea;
        var slots = window.ItemsRoot.ChildSpan.ToArray().Cast<RectNode>().ToList();
        bool Made(RectNode slot) => slot.Find<BattlePassItemView>() is not null;

        Assert.Equal(STEPS, slots.Count);
        // A slot is in view if its area meets that of the scroller, even if only its edge shows.
        Assert.All(slots.Where(slot => !slot.ScreenArea.Intersect(view).IsEmpty), slot => Assert.True(Made(slot), $"{slot} in view"));
        // Some rows must still be missing, or the window would have built the whole list in its
        // first frame.
        Assert.Contains(slots, slot => !Made(slot));

        // The close button can be clicked once the window has finished opening, which is the
        // deadline for the remaining rows.
        game.Until(() => game.CanClick(window.CloseButton!));
        Assert.All(slots, slot => Assert.True(Made(slot)));
    }

    [Fact]
    public void The_town_reads_every_drawing_that_the_opened_pass_shows_before_it_opens()
    {
        // Reading leaves about a hundred times a document's length in garbage, which would all fall in the frame that opens the window.
        using var game = InTown(new() { LastShowedIndex = 3, CurrentIndex = 3 });
        // Recorded before the window is opened, so nothing that the window itself reads can count
        // as prepared.
        var town = PaintRecorder.AsShown(game.Town.Node);
        var window = game.OpenBattlePass();
        var drawings = PaintRecorder.AsShown(window.Node).Used.Select(use => use.Sprite).OfType<VectorSprite>().ToHashSet<Sprite>();

        // Makes sure that the window's own drawings were recorded, as an empty set would pass the
        // next check.
        Assert.Contains(drawings, drawing => drawing.Name == "Tracks");
        Assert.Subset(town.Read.Concat(town.Used.Select(use => use.Sprite)).ToHashSet(), drawings);
    }

    [Fact]
    public void The_town_asks_ahead_for_the_photographs_that_the_opened_pass_shows_at_the_sizes_it_shows_them()
    {
        // Also while the construction window hides the pass's button: its frames are the town's that have time to spare.
        using var game = InTown(new() { LastShowedIndex = 3, CurrentIndex = 3 });
        var construction = game.OpenConstruction();
        var ahead = PaintRecorder.AsShown(game.Town.Node).Prepared.ToHashSet();
        game.Dismiss(construction);
        var window = game.OpenBattlePass();
        var shown = PaintRecorder.AsShown(window.Node).Shown.Where(use => use.Sprite is ModelSprite).ToHashSet();

        Assert.True(shown.Count > 2, string.Join(", ", shown));
        // Whole uses are compared and not just sprites, so a photograph prepared at another size
        // counts as missing.
        Assert.Subset(ahead, shown);
    }

    /// <summary>
    /// All features are open at this level, so the season alone decides what the pass shows.
    /// </summary>
    private static TestGame InTown(BattlePassPlayedData season) =>
        TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).Data.BattlePassPlayedData = season, new() { FramesPerSecond = 20 });

    /// <summary>
    /// Takes a reward as claimable if its button can be pressed. Free steps come first, then
    /// premium ones, with indices from 0, and the expected lists follow that order.
    /// </summary>
    private static List<string> Claimable(BattlePassWindow window) =>
    [
        .. window.Items.Index().Where(it => it.Item.ReceiveButton.Button.Interactable).Select(it => $"free {it.Index}"),
        .. window.Items.Index().Where(it => it.Item.ReceivePurchasableButton.Button.Interactable).Select(it => $"premium {it.Index}"),
    ];
}
