/*
 * Covers how a level ends: by a revival after an overflow, by giving up, or by a win with its
 * leaderboard. The first two play on a real board until LastChanceWindow opens and then check the
 * saved data back in town. The leaderboard cases skip the play, create LevelWinWindow through the
 * factory and feed it times directly. One further test measures what a first win compiles on the
 * game thread.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.LastChance;
using Paddock.Game.UI.Windows.LevelWon;
using Paddock.Harness.Bench;

namespace Paddock.Game.Tests.UI.Windows;

public sealed class LevelEndingTests
{
    // Ten were left in it; the rivals' times, found with a query over numbers, made it twenty-five.
    [Fact]
    public void A_runs_first_win_compiles_little_on_the_game_thread_in_the_frame_that_wins() =>
        Assert.InRange(FirstUseProbe.Measure("win"), 0, 15);

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void An_overflow_is_undone_by_a_booster_or_a_video(int revives)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.Data.AvailableBoosters[BoosterType.Revive] = revives);
        // Five animals sent up without completing a pair overflow the stable and bring up the
        // offer.
        for (int id = 0; id < 5; id++)
            game.Play(id, Direction.Up);
        var window = game.Until<LastChanceWindow>();
        // With a revive in stock the window shows the amount, otherwise the video; never both.
        Assert.Equal((revives > 0, revives == 0), (window.AmountIcon.Active, window.AdIcon.Active));

        if (revives == 0)
        {
            game.Click(window.ReviveButton);
            // A video closed early must not revive, and it must leave the offer open, because the
            // revival below still needs it.
            game.CloseVideoEarly();
        }

        // The offer outlasts its countdown.
        game.Wait(window.ReviveTime + 1);
        game.Revive();

        // The twelve animals of the six pairs are back. The stock is 0 either way: the one revive
        // was spent, or there was none and the video left the count alone.
        Assert.Equal((12, 0), (game.Map.Animals.Count(), game.PlayerData.AvailableBoosters[BoosterType.Revive]));
        Assert.Empty(game.Hud.ActiveStable.AnimalViews);
        game.WinLevel();
        game.AcceptWin();
        game.UntilInTown();
        Assert.Equal(TestGame.CUSTOM_LEVEL_NUMBER, game.PlayerData.CurrentLevel);
    }

    [Fact]
    public void Giving_up_is_offered_after_the_countdown_and_loses_the_level()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(12).With(PlayerDataManager.WIN_STREAK_KEY, 4));
        game.LeaveLevel();
        var window = game.Until<LastChanceWindow>();
        // The countdown starts only after the opening animation, hence the added OpenTime; half of
        // it should leave the bar about half full.
        game.Wait(window.OpenTime + window.ReviveTime / 2);
        Assert.InRange(window.Fill.FillAmount, 0.45f, 0.55f);
        Assert.False(game.CanClick(window.CloseButton!));

        game.GiveUp();
        game.UntilInTown();
        Assert.Equal((11, 2), (game.PlayerData.CurrentLevel, game.PlayerData.AvailableBoosters[BoosterType.Revive]));
        // The save began with a streak of 4, so the 0 comes from the loss.
        Assert.Equal(0, game.Get<PlayerDataManager>().GetWinStreak());
    }

    // The rivals took 5.2, 8.6 and 9.1 s; behind them every 4 s cost a place, from the 4th to the 99th.
    [Theory]
    [InlineData(4.0, "New record:", "#1 4 s, #2 5.2 s, #3 8.6 s, #4 9.1 s")]
    [InlineData(8.66, "Your place #3", "#1 5.2 s, #2 8.6 s, #3 8.7 s, #4 9.1 s")]
    [InlineData(13.0, "Your place #4", "#1 5.2 s, #2 8.6 s, #3 9.1 s, #4 13 s")]
    [InlineData(20.04, "Your place #6", "#1 5.2 s, #2 8.6 s, #3 9.1 s, #6 20 s")]
    [InlineData(5000, "Your place #99", "#1 5.2 s, #2 8.6 s, #3 9.1 s, #99 5000 s")]
    public void The_leaderboard_ranks_the_player_among_the_rivals(double seconds, string title, string rows)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var window = game.Get<WindowFactory>().Create<LevelWinWindow>(game.Get<GameCoreState>().UiRoot.WindowsRoot)!;
        // The rivals are given out of order, so the window has to sort them itself.
        window.Initialize(7, TimeSpan.FromSeconds(seconds), [.. ((double[])[9.1, 5.2, 8.6]).Select(TimeSpan.FromSeconds)]);

        var items = window.Root.FindAll<LevelWinWindowItem>();
        Assert.Equal(("Level 7", title), (window.HeaderLabel.Text, window.TitleLabel.Text));
        // A time of 20.04 s is 10.94 s behind the last rival; two full steps of 4 s fit in, which
        // moves place 4 to 6. At 13 s the gap is 3.9 s and costs nothing. Times are shown to one
        // decimal, so 8.66 becomes 8.7.
        Assert.Equal(rows, string.Join(", ", items.Select(item => $"{item.PlaceText.Text} {item.DescriptionText.Text}")));
        // Colours go by row and not by place: a player at #99 still gets the fourth colour.
        Assert.Equal(window.PlaceColors, items.Select(item => item.PlaceText.Style.Fill));
        Assert.DoesNotContain(items, item => item.RewardButton.Active);
    }
}
