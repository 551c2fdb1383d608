/*
 * Plays the Refresh booster on whole boards and checks where the animals are set down, who is
 * taken along and what happens when something else interferes. Each test builds a level, applies
 * the booster and steps the game until the returned task completes. It then compares the footprint
 * in the map model, read through RectOf, with the one from before. Some tests also compare the
 * position of the node on screen, because model and view move separately and must agree at the
 * end.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Effects;
using Paddock.Harness.Bench;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Boosters;

public class RefreshTests
{
    [Theory]
    [InlineData(8, 11, 60)]
    [InlineData(8, 11, 10)]
    [InlineData(3, 3, 144)]
    public void The_tornado_sets_every_animal_down_on_a_new_place_of_its_own(int columns, int rows, int framesPerSecond)
    {
        using var game = TestGame.AtLevel(Boards.Crowd(columns, rows, seed: 5), options: new() { FramesPerSecond = framesPerSecond });
        var before = game.Map.Animals.ToDictionary(animal => animal, RectOf);
        Dictionary<MovableMapObjectView, (Vector3 Position, Quaternion Rotation)> landed = [];

        var refresh = game.Boosters.Apply(BoosterType.Refresh);
        // The poses are recorded before each step, so after the loop landed holds those from just
        // before the step that completed the task. That shows where the flight itself ended, not
        // where the animals were put afterwards.
        for (; !refresh.IsCompleted; game.Step())
            landed = game.Map.Animals.ToDictionary(animal => animal, animal => (animal.Node.Position, animal.Node.Rotation));

        // An animal may keep its rectangle, so only a share has to change. The division rounds
        // down: of 10 animals more than 3 must have moved, so at least 4.
        Assert.True(before.Count(animal => RectOf(animal.Key) != animal.Value) > before.Count / 3);
        Assert.All(game.Map.Animals, animal =>
        {
            var footprint = animal.Controller.ObjectModel;
            Assert.True(animal.IsInPlay);
            Assert.Equal(animal.Controller.Config.RectAt(footprint.X, footprint.Y, footprint.Direction), footprint.Rect);
            // The lookup must find this footprint and nothing else, which proves both that the
            // model is registered at its new place and that no other one overlaps it.
            Assert.Equal([footprint], game.Map.MapModel.GetModelsInArea(footprint.Rect));
            Assert.Contains(footprint.Direction, footprint.PossibleMoveDirections);

            // The flight itself must end there, or the animal jumps as the tornado lets go.
            Assert.Equal(0, Vector3.Distance(landed[animal].Position, animal.Controller.FootprintCenter), 0.001);
            Assert.Equal(0, landed[animal].Rotation.AngleTo(footprint.Direction.GetRotation()), 0.5);
        });
        game.UntilGone<RefreshBooster>(seconds: 3);
    }

    // What is left is the tornado's own curves and the boosters' static set-up; collections of structs made it four times as many.
    [Fact]
    public void A_runs_first_shuffle_compiles_little_on_the_game_thread_in_the_frame_of_its_tap() =>
        Assert.InRange(FirstUseProbe.Measure("shuffle"), 0, 20);

    [Fact]
    public void The_twin_of_a_waiting_animal_gets_the_clear_place_nearest_to_a_road()
    {
        // No bird can slide. Only the places at (0, 4) and (8, 8) have a way out, and that of the first is shorter.
        var level = new LevelDraft(3, 3)
            .Put("duck_light", 4, 4).Put("duck_black", 0, 4, Right).Put("duck_brown", 8, 8).Put("chicken_light", 8, 4)
            .Put("rock", 4, 0).Put("rock", 4, 8).Put("rock", 8, 0)
            .Build();
        using var game = TestGame.AtLevel(level, options: new() { FramesPerSecond = 15 });
        // Animal 1 is the black duck, which starts at (0, 4), so its rectangle is the place that
        // the twin should get.
        var nearest = RectOf(game.Animal(1));
        // With a light duck waiting in the stable, animal 0, the light duck in the middle, becomes
        // the twin.
        game.Stable.AddAnimal(99, (AnimalConfig)ObjectKinds.Find("duck_light")!);

        // Each round starts from the layout that the last one left, and all six must give the twin
        // the same place, so a single lucky shuffle cannot pass.
        for (int round = 0; round < 6; round++)
        {
            game.Finish(game.Boosters.Apply(BoosterType.Refresh));
            Assert.Equal(nearest, RectOf(game.Animal(0)));
        }
    }

    [Fact]
    public void A_runner_is_taken_along_but_carts_and_animals_on_the_road_are_not()
    {
        using var game = TestGame.AtLevel(new LevelDraft(4, 6).Put("cart", 0, 4).Put("pig_light", 4, 18).Put("pig_light", 8, 0).Build());
        var cart = RectOf(game.Animal(0));
        game.Swipe(1, Up);
        game.Until(() => game.Animal(1).Controller.IsOnRoad.CurrentValue);
        // The booster is applied with no step after this swipe, so animal 2 is the runner, while
        // animal 1 is already on the road.
        game.Swipe(2, Up);

        game.Finish(game.Boosters.Apply(BoosterType.Refresh));
        game.UntilAtRest();

        Assert.Equal(cart, RectOf(game.Animal(0)));
        // The pig on the road carries on into the stable. Only its id may be there, so the runner
        // has not followed it.
        Assert.Equal(1, Assert.Single(game.Stable.Stable).Id);
        Assert.Equal(game.Animal(2).Controller.FootprintCenter, game.Animal(2).Node.Position);
    }

    [Fact]
    public void A_hive_cannot_scare_an_animal_that_is_up_in_the_tornado()
    {
        var level = new LevelDraft(3, 4).Put("cart", 4, 0).Put("duck_light", 0, 8, Right).Put("hive", 4, 8).Build();
        using var game = TestGame.AtLevel(level);
        var refresh = game.Boosters.Apply(BoosterType.Refresh);

        game.Animal(0).TryToMove(Up);
        game.Finish(refresh);

        // Level coordinates count from the corner of the field, so the field's offset is added to
        // reach the hive's cell in the map. An empty cell shows that the hive is gone, and still
        // the duck is in play.
        Assert.Null(game.Map.MapModel.GetCell(GridPainter.FIELD_X + 4, GridPainter.FIELD_Y + 8).Occupier);
        Assert.True(game.Animal(1).IsInPlay);
    }

    [Fact]
    public void A_revive_during_the_flight_leaves_the_board_as_the_snapshot_has_it()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var layout = game.Map.Animals.Select(RectOf).ToList();
        game.Boosters.Apply(BoosterType.Refresh).Forget();
        // The revive has to arrive while the animals are in the air, so the shuffle is left
        // running and not awaited.
        game.Wait(1);

        game.Finish(game.Boosters.Apply(BoosterType.Revive));
        game.UntilGone<BoosterBase>(seconds: 1);

        Assert.Equal(layout, game.Map.Animals.Select(RectOf));
        // Counting the models on the whole map finds any footprint that the broken-off shuffle
        // might leave behind, which the animals' own rectangles would not show.
        Assert.Equal(layout.Count, game.Map.MapModel.GetModelsInArea(game.Map.MapModel.Rect).Count);
    }

    private static CellRect RectOf(MovableMapObjectView animal) => animal.Controller.ObjectModel.Rect;
}
