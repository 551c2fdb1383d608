/*
 * Examines the window that opens before a level: the win streak with its chest, and the booster
 * switches with their lock, tips and tutorial. Most tests write a save, open the window from town
 * and compare the switches in their order on screen. The streak is also driven without the window,
 * by firing level events on the SignalBus and by asking WinStreakCounter for rewards. A later
 * start shows which choices are remembered.
 */
using Paddock.Game.Board;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.LevelStart;

namespace Paddock.Game.Tests.UI.Windows;

public sealed class LevelStartTests
{
    /// <summary>
    /// The first level at which switches can be turned on; the tests take the level below it as
    /// locked and the one above it for the tutorial.
    /// </summary>
    private const int BOOSTERS_UNLOCK = 17;

    [Theory]
    [InlineData(9, "9/10", false)]
    [InlineData(12, "10/10", true)]
    public void The_streak_fills_its_bar_and_offers_its_chest_from_ten(int streak, string text, bool hasChest)
    {
        using var game = TestGame.InTown(save => save.With("WinStreak", streak));
        var window = game.OpenLevelStart();

        Assert.Equal(text, window.ProgressBarProgress.Text);
        Assert.Equal(hasChest, game.CanClick(window.ReceiveStreakButton));
        Assert.Equal(hasChest, game.Town.MainPageView.LevelButton.Mark.Active);
    }

    [Fact]
    public void Wins_add_to_the_streak_and_a_loss_ends_it()
    {
        using var game = TestGame.InTown(save => save.With("WinStreak", 9));
        var mark = game.Town.MainPageView.LevelButton.Mark;

        // One win lifts the streak from 9 to the 10 that earns the chest, so the mark lights up;
        // the signals stand in for played levels.
        game.Get<SignalBus>().Fire(new EventSignal(EventTrigger.LevelComplete));
        Assert.True(mark.Active);
        game.Get<SignalBus>().Fire(new EventSignal(EventTrigger.LevelFail));
        Assert.False(mark.Active);
        Assert.Equal(0, game.Get<WinStreakCounter>().WinStreak);
    }

    [Theory]
    [InlineData(" hint1 , x,hint2", "hint1 hint2")]
    [InlineData("x", "")]
    public void The_streak_picks_among_the_valid_rewards_and_names_a_wrong_one_once(string setting, string picks)
    {
        using var game = TestGame.InTown();
        var config = game.Get<IGameConfigManager>().GameConfig;
        config.Settings = config.Settings with { WinSteakRewardId = setting };

        // Thirty draws give both valid ids ample chance to turn up. The query is lazy: the picks
        // are made when Join reads it below, so the log can be checked only after that.
        var picked = Enumerable.Range(0, 30).Select(_ => game.Get<WinStreakCounter>().PickRewardId()).Distinct().Order();

        Assert.Equal(picks, string.Join(' ', picked));
        // Thirty picks meet the wrong id in the setting, yet the message may be logged only once.
        Assert.Single(game.Logged, entry => entry.Message == "Not valid rewardId for win streak: x");
        game.ExpectLogged("for win streak");
    }

    [Theory]
    [InlineData(BOOSTERS_UNLOCK - 1, false)]
    [InlineData(BOOSTERS_UNLOCK, true)]
    public void A_switch_needs_its_level_and_a_booster_in_stock(int level, bool isOpen)
    {
        // The tutorial is left undone, yet at level 17 it does not restrict the switches; it does
        // so at 18.
        using var game = TestGame.InTown(save => save.AtLevel(level).Data.IsAdditionalBoosterTutorialCompleted = false);
        var window = game.OpenLevelStart();

        foreach (var booster in window.Boosters)
            game.Click(booster.Button);

        // The first switch stays off even when unlocked. No tip shows in that case, so the tip
        // explains the level lock and not this refusal.
        Assert.Equal([false, isOpen, isOpen], window.Boosters.Select(booster => booster.Selected));
        Assert.Equal(!isOpen, window.Tooltip.Animator.GetBool(Tooltip.IS_SHOWING));
    }

    [Fact]
    public void The_tip_of_each_locked_switch_leaves_the_heading_clear()
    {
        using var game = TestGame.InTown(save => save.AtLevel(BOOSTERS_UNLOCK - 1));
        var window = game.OpenLevelStart();
        var heading = window.Node.FindAll<Label>().Single(label => label.Text == "Select boosters").Rect;
        var bubble = (RectNode)window.Tooltip.TooltipLabel.Node.Parent!;

        foreach (var booster in window.Boosters)
        {
            game.Click(booster.Button);
            // Gives the tip time to appear at the switch just pressed before its area is measured.
            game.Wait(0.3f);
            Assert.True(bubble.ScreenArea.Intersect(heading.ScreenArea).IsEmpty, $"The tip of {booster.BoosterType} covers the heading");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_holds_the_player_to_the_larger_stable_which_is_then_used_and_remembered(bool chosenLastTime)
    {
        using var game = TestGame.InTown(save => save.AtLevel(BOOSTERS_UNLOCK + 1)
            .With(PlayerDataManager.AdditionalBoosterKey(BoosterType.ExpandStable), chosenLastTime ? 1 : 0)
            .Data.IsAdditionalBoosterTutorialCompleted = false);
        var window = game.OpenLevelStart();
        Assert.Equal([false, false, true], window.Boosters.Select(booster => game.CanClick(booster.Button)));
        // Neither playing nor closing is possible until the switch has been pressed.
        Assert.False(game.CanClick(window.PlayButton) || window.CloseButton!.Active);

        game.Click(window.Boosters[LevelStartWindow.EXPAND_STABLE_INDEX].Button);
        game.Click(window.PlayButton);
        game.UntilInLevel();
        // The larger size proves that the booster took effect in the level, with one left in
        // stock.
        Assert.Equal((StableManager.EXPANDED_SIZE, 1), (game.Stable.MaxSize, game.PlayerData.AvailableBoosters[BoosterType.ExpandStable]));

        game.Restart();
        game.UntilInTown();
        window = game.OpenLevelStart();
        // After the restart the switch is on without a press, and the close button works again
        // because the tutorial is done.
        Assert.Equal([false, false, true], window.Boosters.Select(booster => booster.Selected));
        Assert.True(game.CanClick(window.CloseButton!));
    }

    [Fact]
    public void Play_while_the_window_closes_arms_no_booster()
    {
        using var game = TestGame.InTown(save => save.AtLevel(BOOSTERS_UNLOCK));
        var window = game.OpenLevelStart();
        // Something must be selected first, or a late press on Play would have no booster to arm
        // and the test would prove nothing.
        game.Click(window.Boosters[LevelStartWindow.MEGA_HINT_INDEX].Button);

        game.Click(window.CloseButton!);
        // Sent straight after the close, with no wait between, so it reaches the button while the
        // window is still going away.
        game.Click(window.PlayButton);
        game.Wait(2);

        Assert.True(game.IsTownIdle);
        Assert.False(game.Get<IBoostersManager>().MegaHintEnabled);
    }
}
