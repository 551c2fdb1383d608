/*
 * Drives animals over whole boards and checks that model, controller and view agree. A swipe or
 * TryToMove starts a run, and stepping the scene carries it on. The tests then look at footprint,
 * position and events at chosen moments: after a bump or a stop, while the view is lent out, at
 * the gates and in the stable. The last two tests use a MapCreatorTest board that SampleBoard sets
 * up in a bare scene; the others use a TestGame at a level.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Content.Board.Scenery;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Board.Views;
using Paddock.Game.Services.Configuration;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Board.Movement;

public sealed class MovementTests
{
    [Fact]
    public void A_bump_stops_the_animal_and_reaches_everyone_on_the_line_ahead()
    {
        using var game = TestGame.AtLevel(new LevelDraft(4, 4)
            .Put("pig_light", 2, 0, Down).Put("duck_light", 0, 10).Put("duck_light", 4, 10).Put("pig_light", 8, 10).Build());
        List<string> heard = [];
        foreach (var view in game.Map.Animals)
        {
            view.Controller.OnCollided += () => heard.Add($"{view.Id} bumps");
            view.Controller.OnHitBy += by => heard.Add($"{by.Id} hits {view.Id}");
        }

        game.Play(0, Up);
        game.Step();
        // The pig at x 2 runs into both ducks, at 0 and 4, but not the pig at 8, and its own bump
        // is raised before the hits.
        Assert.Equal(["0 bumps", "0 hits 1", "0 hits 2"], heard);
        // It faced Down at the start, so it has turned as well as run 4 cells up.
        Assert.Equal((GridPainter.FIELD_Y + 4, Up), (game.Animal(0).Controller.ObjectModel.Y, game.Animal(0).Controller.Direction));
        Assert.Equal(MovableMapObjectView.HIT_BY, game.Animal(1).Animator.CurrentState);
    }

    [Fact]
    public void A_stopped_animal_follows_its_footprint_again()
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        var (view, cow) = (game.Animal(0), game.Animal(0).Controller);
        game.Swipe(0, Down);
        game.Step(2);
        cow.StopMoving();
        // Stopping puts the view on the footprint within the call, with no frame in between.
        Assert.Equal(cow.FootprintCenter, view.Node.Position);

        // Moves the model alone, without a run; the view has to follow within five frames, turn
        // included.
        Assert.True(game.Map.MapModel.MoveSteps(cow.ObjectModel, Up, 2));
        cow.ObjectModel.Direction = Up;
        game.Step(5);
        Assert.Equal((cow.FootprintCenter, 0), (view.Node.Position, view.Node.Rotation.AngleTo(Up.GetRotation())));
    }

    [Fact]
    public void A_lent_view_stays_put_and_catches_up_when_it_is_given_back()
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        var view = game.Animal(0);
        var start = view.Node.Position;

        view.ChangeCustomPositionMode(true);
        view.Controller.TryToMove(Down);
        game.Step(4);
        view.Controller.StopMoving();
        Assert.Equal(start, view.Node.Position);

        // Giving the view back aligns it at once, since no step comes before the check.
        view.ChangeCustomPositionMode(false);
        BoardAssert.ViewAgreesWithFootprint(view);
    }

    [Fact]
    public void An_animal_that_was_cleared_away_refuses_to_move()
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        // Fetched before the clearing, since the map no longer lists the cow afterwards.
        var cow = game.Animal(0).Controller;

        game.Map.RemoveAllObjectsOnMap();

        Assert.False(cow.TryToMove(Up));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_animal_keeps_an_even_pace_across_the_field(int framesPerSecond)
    {
        var level = new LevelDraft(3, 11).Put("duck_light", 0, 0).Build();
        using var game = TestGame.AtLevel(level, options: new() { FramesPerSecond = framesPerSecond });
        float speed = game.Get<IGameConfigManager>().GameConfig.Settings.AnimalSpeed;
        var duck = game.Animal(0).Node;
        game.Swipe(0, Up);
        // Skips the start of the run, where the animal may still be gathering speed.
        game.Wait(0.25f);
        for (int frame = 0; frame < framesPerSecond / 2; frame++)
        {
            float before = duck.Position.Z;
            game.Step();
            // Distance per frame times frames per second is the speed, so at 20 a frame must cover
            // a twentieth of it and at 144 a 144th.
            Assert.Equal(speed, (duck.Position.Z - before) * framesPerSecond, 0.01f);
        }
    }

    [Fact]
    public void The_gates_open_for_an_animal_that_then_vanishes_under_the_stable_bar()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var (gates, bird) = (game.Find<Gates>()!, game.Animal(6));
        game.Swipe(6, Down);
        game.Until(() => bird.Node.Position.Z < gates.Node.Position.Z);
        Assert.True(gates.Animator.GetBool(Gates.IS_OPEN));

        game.Until(() => game.Stable.Stable.Count == 1);
        // The animal is taken while it is behind the bar at the bottom, before it reaches the
        // screen's edge.
        Assert.InRange(Camera.Main!.WorldToScreenPoint(bird.Controller.Position).Y, 200, BoardFraming.BOTTOM_HUD);
        Assert.False(gates.Animator.GetBool(Gates.IS_OPEN));
    }

    [Fact]
    public void Without_a_disappear_area_an_animal_joins_the_stable_once_it_is_out_of_sight()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        // With the area switched off the animal runs on until its screen Y is below 0, and must
        // still be counted in.
        game.Find<MovableDisappearArea>()!.Active = false;
        var bird = game.Animal(6).Controller;
        game.Play(6, Down);
        Assert.Single(game.Stable.Stable);
        Assert.True(Camera.Main!.WorldToScreenPoint(bird.Position).Y < 0);
    }

    [Fact]
    public void A_frame_that_ends_exactly_on_a_step_is_not_spent_twice()
    {
        using var scene = new TestScene(new() { FramesPerSecond = 16 });
        var sample = SampleBoard(scene, new StableManager(5), new MapCreatorTest.ObjectSetup(ObjectKinds.Find("duck_light")!, 4, 10, Up));
        var duck = scene.Find<MovableMapObjectView>()!;
        var start = duck.Node.Position;

        duck.TryToMove(Up);
        scene.Step(2);

        // 4 / 16 = 0.25 a frame makes 0.5 after two. Both are exact in binary, so the test can
        // compare without a tolerance.
        Assert.Equal(2 * sample.Speed / 16, duck.Node.Position.Z - start.Z);
    }

    [Fact]
    public void The_sample_board_takes_an_animal_to_the_stable_and_cleans_up()
    {
        using var scene = new TestScene();
        var stable = new StableManager(5);
        // The bale is set 2 cells above the pig's root, on cells the pig already holds, so it is
        // refused and logged and the way up stays free.
        var sample = SampleBoard(scene, stable, new(ObjectKinds.Find("pig_light")!, 4, 10, Up), new(ObjectKinds.Find("bale")!, 4, 12, Up));
        scene.ExpectLogged("Cant add object bale at X:4 Y:12 Dir: Up");

        scene.Find<MovableMapObjectView>()!.TryToMove(Up);
        scene.Until(() => stable.Stable.Count == 1);
        sample.DestroyMap();
        scene.Wait(1);

        Assert.Empty(sample.Root.Children);
    }

    /// <summary>Its animals start at full speed, which at 16 frames a second is exactly one step a frame.</summary>
    private static MapCreatorTest SampleBoard(TestScene scene, StableManager stable, params MapCreatorTest.ObjectSetup[] objects)
    {
        var root = scene.Add(new Node("Sample"));
        var sample = root.Add(new MapCreatorTest
        {
            Root = root,
            CellViewPrefab = CellViews.Create,
            Width = 19,
            Height = 25,
            RoadWidth = 3,
            BottomRoad = 6,
            StableRoadStartIndex = 8,
            Speed = 4,
            AccelerationTime = 0.01f,
            ShowGrid = true,
            ObjectSetups = objects,
        });
        // The stable is handed over before the map is made, so it is in place when animals arrive.
        sample.Contructor(stable);
        sample.CreateMap();
        return sample;
    }
}
