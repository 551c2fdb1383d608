/*
 * Plays the lessons that appear inside a level through simulated swipes and taps, and checks how
 * they end. The swipe lessons are followed, played ahead of or given a board that does not suit
 * them; the booster lessons start from saves set just before them. A game test builds its own
 * TestGame from a level number or a board with a save, acts, waits with one of the Until methods
 * and reads the state back. The last test needs no game and works on a RaisedButton in a bare
 * scene.
 */
using System.Text.RegularExpressions;
using Paddock.Content.Board.Files;
using Paddock.Content.Kit;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Tests.Services.Configuration;
using Paddock.Game.UI.Level;
using Paddock.Game.UI.Level.BoosterBar;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.LevelWon;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.Tests.UI.Windows;

public sealed class LevelTutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_hand_wins_the_level(int level)
    {
        using var game = TestGame.AtLevel(level);
        // Fetched before the hand is followed, because the tooltip is still checked through this
        // reference after the win.
        var tutorial = game.Until<CoreSwipeTutorial>();
        game.FollowSwipeTutorial();
        game.Until<LevelWinWindow>();
        game.Wait(1);
        Assert.False(tutorial.Tooltip.Animator.GetBool(Tooltip.IS_SHOWING));
    }

    [Fact]
    public void An_animal_that_the_player_has_already_sent_home_is_skipped_without_an_error()
    {
        using var game = TestGame.AtLevel(1);
        // Animal 1 goes ahead of animal 0, so the lesson comes to an animal that is already on its
        // way and must log the skip. Accepting the win then shows that the level still ends.
        game.Play(1, Direction.Down);
        game.Play(0, Direction.Down);
        game.AcceptWin();
        Assert.Contains(game.Logged, entry => entry.Message == "Animal 1 skipped because its already moving");
    }

    [Fact]
    public void An_entry_that_cannot_be_shown_is_skipped_and_the_hand_keeps_to_the_axis_of_the_animal()
    {
        // The rock is put first and gets id 0, as the expected log entry shows, so the lesson
        // cannot point at it. The pig faces right, so the hand must show a swipe to the right.
        var board = new LevelDraft(3, 3).Put("rock", 0, 0).Put("pig_light", 4, 4, Direction.Right).Build();
        using var game = TestGame.AtLevel(board, save => save.AtLevel(1));
        game.ExpectLogged("Map object with id 0 not movable");
        Assert.Equal(Pointer.SWIPE_RIGHT, game.Until<CoreSwipeTutorial>().Pointer.Animator.CurrentState);
    }

    [Theory]
    [InlineData(BoosterType.AddCell, 4)]
    [InlineData(BoosterType.Hint, 6)]
    [InlineData(BoosterType.Refresh, 10)]
    public void A_booster_tutorial_leaves_one_button_and_uses_it_once_however_often_it_is_pressed(BoosterType type, int level)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.AtLevel(level).BeforeBoosterTutorials());
        var button = game.ButtonOf(type);
        // Read before the tutorial window is awaited, so the taps below aim at the button's
        // ordinary place on the bar.
        var place = button.Rect.ScreenArea;
        var tutorial = game.Until<CoreClickButtonTutorialWindow>();
        // With the lesson open, a swipe at the board must not set animal 0 moving.
        game.Swipe(0, Direction.Up);
        Assert.True(game.IsAtRest);

        // Taps once per round until the window is gone. The limit of 120 rounds makes a lesson
        // that never closes fail the next assertion instead of hanging the test.
        for (int frame = 0; !tutorial.IsDestroyed && frame < 120; frame++)
            game.Tap(place.Center);

        Assert.True(tutorial.IsDestroyed);
        // One booster must be left, whatever the number of taps. A second use would change this
        // count.
        Assert.Equal(1, game.PlayerData.AvailableBoosters[type]);
        Assert.Same(game.Hud, button.Node.FindInParents<CoreHud>());

        // Enters the level state again to show that a finished lesson does not come back.
        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();
        Assert.Null(game.Find<CoreClickButtonTutorialWindow>());
    }

    [Fact]
    public void Boosters_that_unlock_together_are_taught_one_after_the_other()
    {
        string settings = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, GameConfigManager.LOCAL_CONFIGS_FOLDER, "Core.csv"));
        // Gives the three boosters the same unlock level: a row such as "HintUnlock,6" becomes
        // "HintUnlock,7", and the rest of the table stays as it is.
        using var tables = new Tables(("Core.csv", Regex.Replace(settings, @"(AddCell|Hint|Refresh)Unlock,\d+", "$1Unlock,7")));
        using var game = TestGame.AtLevel(
            Boards.SixPairs,
            save => save.AtLevel(7).BeforeBoosterTutorials(),
            new() { InstallFolder = tables.Run.Options.InstallFolder });
        List<BoosterType> used = [];
        game.Boosters.OnWithdraw += (type, _) => used.Add(type);

        // Each round uses one booster and waits for rest, so that the next lesson can open before
        // the condition looks for it. The loop ends when no lesson follows.
        while (game.Find<CoreClickButtonTutorialWindow>() is not null)
        {
            game.FollowBoosterTutorial();
            game.UntilAtRest();
        }

        Assert.Equal([BoosterType.Refresh, BoosterType.Hint, BoosterType.AddCell], used);
        // The bar's cooldown has to run out before its buttons can be expected to take a click.
        game.Wait(game.Find<BoostersUI>()!.Cooldown);
        Assert.True(game.CanClick(game.Hud.HintButton) && game.CanClick(game.Hud.RefreshButton));
    }

    [Fact]
    public void The_added_cell_is_not_taught_on_a_bar_that_has_no_button_for_it()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        (game.PlayerData.CurrentLevel, game.PlayerData.IsAddCellTutorialComplete) = (3, false);
        // Set, like the save fields above, before the state is entered again, so that the new
        // level starts with them.
        game.Boosters.ExtendStableEnabled = true;

        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();

        Assert.Null(game.Find<CoreClickButtonTutorialWindow>());
    }

    [Fact]
    public void A_raised_button_stays_where_it_was_and_goes_back_to_its_place_in_a_layout()
    {
        using var scene = new TestScene();
        Button[] buttons = [.. Enumerable.Range(0, 3).Select(_ => new RectNode("Button").Sized(100).As(new Button()))];
        var row = Ui.Row(10, buttons).At(Anchor.Bottom, 50, 200).Scaled(1.5f);
        var layer = Ui.Layer("Raised");
        Scene.Loaded.AddChild(Canvas.Create("Test").Holding(row, layer));
        scene.Step();
        // Taken after a step, once the row has laid out its buttons. All three areas are compared,
        // so a neighbour that closes the gap of the raised button fails the test too.
        var places = Places();

        var raised = new RaisedButton(buttons[1], buttons[1].Node, layer);
        scene.Step(2);
        Assert.Equal(places, Places());

        raised.PutBack();
        scene.Step();
        Assert.Equal(places, Places());
        Assert.Empty(layer.Children);

        Area[] Places() => [.. buttons.Select(button => button.Rect.ScreenArea)];
    }
}
