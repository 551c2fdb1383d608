using Paddock.Content.Board.Files;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Tests.Board;

public sealed class UserInputTests : IDisposable
{
    // Each is fenced in at both ends, a step away.
    private readonly TestGame _game = TestGame.AtLevel(new LevelDraft(5, 4)
        .Put("pig_light", 4, 4).Put("pig_light", 8, 4).Put("fence7", 4, 11).Put("fence7", 4, 1).Build());

    private MovableMapObjectController Pig => _game.Animal(0).Controller;
    private Vector2 OnPig => _game.ScreenPointOf(0);

    [Theory]
    [InlineData(0, 0, 0.5f, 2)]
    [InlineData(0, 0, 0.8f, 0)]
    [InlineData(0, -7.9f, 0.8f, 0)]
    [InlineData(0, -8.2f, 0.8f, -2)]
    [InlineData(200, -9, 0.8f, -2)]
    [InlineData(300, 0, 0.8f, 0)]
    [InlineData(0, -60, 0, -2)]
    [InlineData(0, 0, 0, 2)]
    public void APressIsATapASwipeOrNothing(float dragX, float dragY, float heldFor, int rowsMoved)
    {
        int row = Pig.ObjectModel.Y;
        Vector2 from = OnPig, to = from + new Vector2(dragX, dragY);
        _game.Send(PointerAction.Press, from);
        _game.Send(PointerAction.Move, to);
        _game.Wait(heldFor);
        _game.Send(PointerAction.Release, to);
        _game.Wait(0.5f);
        Assert.Equal(rowsMoved, Pig.ObjectModel.Y - row);
    }

    [Fact]
    public void ALongSwipeAcrossTheAxisIsRefusedAndUsesUpThePress()
    {
        var from = OnPig;
        _game.Send(PointerAction.Press, from);
        _game.Send(PointerAction.Move, from + new Vector2(500, 0));
        _game.Send(PointerAction.Release, from + new Vector2(0, 100));
        _game.Step(2);
        Assert.Equal(MovableMapObjectView.REJECT, _game.Animal(0).Animator.CurrentState);
        Assert.False(Pig.IsMoving.CurrentValue);
    }

    [Fact]
    public void ANearMissTakesTheNearestAnimal()
    {
        var beside = Camera.Main!.WorldToScreenPoint(_game.Animal(1).Node.Position + new Vector3(0.4f, 0, 0));
        _game.Drag(beside, beside - new Vector2(0, 50), frames: 1);
        Assert.Equal([Direction.Up, Direction.Down], _game.Map.Animals.Select(view => view.Controller.Direction));
    }

    [Fact]
    public void PressesOnBareGroundOnTheUiOrWhileInactiveMoveNobody()
    {
        var start = Pig.ObjectModel.Rect;
        var ground = Camera.Main!.WorldToScreenPoint(Pig.Position + new Vector3(1.5f, 0, 0));
        _game.Send(PointerAction.Press, OnPig);
        _game.Wait(1);
        _game.Drag(ground, ground - new Vector2(0, 50));

        var cover = Scene.Loaded.AddChild(Canvas.Create("Cover", order: 99).With(new Blocker()));
        _game.Swipe(0, Direction.Down);
        cover.Active = false;

        _game.Find<UserInput>()!.IsActive = false;
        _game.Swipe(0, Direction.Down);
        Assert.Equal(start, Pig.ObjectModel.Rect);
    }

    public void Dispose() => _game.Dispose();
}
