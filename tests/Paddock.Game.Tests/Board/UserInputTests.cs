/*
 * Sends pointer events to a level with two pigs and reads from their rows, directions and
 * animation whether the input counted as a tap, a swipe or nothing. TwoPigs builds the board,
 * where fences keep each run short enough for a pig to stay in sight and be measured.
 */
using Paddock.Content.Board.Files;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Tests.Board;

public sealed class UserInputTests
{
    /// <summary>
    /// Half a second still counts as a tap and 0.8 does not. Held that long, a drag of 7.9 down
    /// does nothing and one of 8.2 moves the pig. Drifting sideways doesn't spoil it: 200 across
    /// with 9 down still goes down.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 2)]
    [InlineData(0, 0, 0.8f, 0)]
    [InlineData(0, -7.9f, 0.8f, 0)]
    [InlineData(0, -8.2f, 0.8f, -2)]
    [InlineData(200, -9, 0.8f, -2)]
    [InlineData(300, 0, 0.8f, 0)]
    [InlineData(0, -60, 0, -2)]
    [InlineData(0, 0, 0, 2)]
    public void A_press_is_a_tap_a_swipe_or_nothing(float dragX, float dragY, float heldFor, int rowsMoved)
    {
        using var game = TwoPigs();
        var pig = game.Animal(0).Controller;
        int row = pig.ObjectModel.Y;
        Vector2 from = game.ScreenPointOf(0), to = from + new Vector2(dragX, dragY);
        game.Send(PointerAction.Press, from);
        game.Send(PointerAction.Move, to);
        game.Wait(heldFor);
        game.Send(PointerAction.Release, to);
        // Gives the pig time to finish its run of two rows before its row is read.
        game.Wait(0.5f);
        Assert.Equal(rowsMoved, pig.ObjectModel.Y - row);
    }

    [Fact]
    public void A_long_swipe_across_the_axis_is_refused_and_uses_up_the_press()
    {
        using var game = TwoPigs();
        var pig = game.Animal(0).Controller;
        var from = game.ScreenPointOf(0);
        game.Send(PointerAction.Press, from);
        game.Send(PointerAction.Move, from + new Vector2(500, 0));
        // This release lies straight above the press, along the pig's axis, but the refused move
        // has already spent the press, so nothing may follow.
        game.Send(PointerAction.Release, from + new Vector2(0, 100));
        game.Step(2);
        Assert.Equal(MovableMapObjectView.REJECT, game.Animal(0).Animator.CurrentState);
        Assert.False(pig.IsMoving.CurrentValue);
    }

    [Fact]
    public void A_near_miss_takes_the_nearest_animal()
    {
        using var game = TwoPigs();
        // The point lies 0.4 beside pig 1, so that pig has to turn Down while pig 0 keeps facing
        // Up.
        var beside = Camera.Main!.WorldToScreenPoint(game.Animal(1).Node.Position + new Vector3(0.4f, 0, 0));
        game.Drag(beside, beside - new Vector2(0, 50), frames: 1);
        Assert.Equal([Direction.Up, Direction.Down], game.Map.Animals.Select(view => view.Controller.Direction));
    }

    [Fact]
    public void Presses_on_bare_ground_on_the_UI_or_while_inactive_move_nobody()
    {
        using var game = TwoPigs();
        var pig = game.Animal(0).Controller;
        var start = pig.ObjectModel.Rect;
        // 1.5 to the side is too far to count as a near miss.
        var ground = Camera.Main!.WorldToScreenPoint(pig.Position + new Vector3(1.5f, 0, 0));
        game.Send(PointerAction.Press, game.ScreenPointOf(0));
        // A press held for a whole second is too long for a tap.
        game.Wait(1);
        game.Drag(ground, ground - new Vector2(0, 50));

        var cover = Scene.Loaded.AddChild(Canvas.Create("Cover", order: 99).With(new Blocker()));
        game.Swipe(0, Direction.Down);
        // The cover goes first, so that only IsActive can stop the next swipe.
        cover.Active = false;

        game.Find<UserInput>()!.IsActive = false;
        game.Swipe(0, Direction.Down);
        Assert.Equal(start, pig.ObjectModel.Rect);
    }

    // Each is fenced in at both ends, a step away.
    private static TestGame TwoPigs() => TestGame.AtLevel(new LevelDraft(5, 4)
        .Put("pig_light", 4, 4).Put("pig_light", 8, 4).Put("fence7", 4, 11).Put("fence7", 4, 1).Build());
}
