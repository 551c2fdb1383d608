/*
 * Plays small levels with fences worked by buttons, coops that release animals and hives that
 * scare them. Each test builds a LevelDraft, drives it by swipes through TestGame and then reads
 * the controllers or the map model. The fence tests share the Gate draft, where the duck works the
 * button and the pig blocks the fence; WithFenceWaitingToRise brings that level to the moment when
 * the fence wants to rise but can't.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Obstacles;
using Paddock.Game.Board.Views;
using static Paddock.Game.Board.Model.AnimalSubType;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Board.Obstacles;

public sealed class ObstacleTests
{
    /// <summary>
    /// Ids follow the order of the Put calls in Gate, so swapping those would swap the two animals.
    /// </summary>
    private const int DUCK = 0, PIG = 1;

    // The duck shuttles between two fences, onto the button and off it. Sent up, the pig stops in the gate.
    private static readonly LevelDraft Gate = new LevelDraft(4, 4)
        .Put("duck_light", 0, 0).Put("pig_light", 8, 0).Put("fence3", 0, -1).Put("fence3", 0, 7).Put("fence3", 8, 9)
        .Trigger("button", 0, 4).Trigger("switch_fence3", 8, 5)
        .Trigger("switch_fence3", 12, 5, trigger: 2).Trigger("button", 12, 12, trigger: 2);

    [Fact]
    public void A_fence_is_down_while_its_own_button_is_held_and_waits_for_the_gate_to_clear()
    {
        using var game = TestGame.AtLevel(Gate.Build());
        // The first fence belongs to the duck's button at 0, 4; the second to the button at 12,
        // 12, which nobody presses.
        Assert.Equal([false, false], Fences(game).Select(fence => fence.IsHidden));
        game.Play(PIG, Up);
        // The raised fence holds the pig at the row where it started.
        Assert.Equal(GridPainter.FIELD_Y, game.Animal(PIG).Controller.ObjectModel.Y);

        game.Play(DUCK, Up);
        Assert.Equal([true, false], Fences(game).Select(fence => fence.IsHidden));
        game.Play(PIG, Up);
        game.Play(DUCK, Down);
        // The button is free again, but the pig stands in the gate, so the fence has to stay down
        // until the pig has left.
        Assert.True(Fences(game)[0].IsHidden);

        game.Swipe(PIG, Down);
        game.Until(() => !Fences(game)[0].IsHidden, seconds: 1);
    }

    [Fact]
    public void A_press_calls_off_a_rise_that_is_still_waiting()
    {
        using var game = WithFenceWaitingToRise();
        game.Play(DUCK, Up);
        game.Play(PIG, Down);
        // The gate is clear now, so a rise that was still pending would show here.
        Assert.True(Fences(game)[0].IsHidden);
    }

    [Fact]
    public void A_fence_that_was_cleared_away_while_waiting_never_rises()
    {
        using var game = WithFenceWaitingToRise();
        game.Map.RemoveAllObjectsOnMap();
        game.Step(3);
        // A fence that rose after the clearing would occupy cells again, which a wholly free map
        // rules out.
        Assert.True(game.Map.MapModel.IsFreeCells(game.Map.MapModel.Rect));
    }

    [Theory]
    [InlineData("coop_pig", Up, 6, 10)]
    [InlineData("coop_pig", Down, 6, 0)]
    [InlineData("coop_pig_sideways", Left, 0, 6)]
    [InlineData("coop_pig_sideways", Right, 10, 6)]
    public void A_coop_releases_its_animals_in_order_as_the_place_before_its_door_comes_free(string kind, Direction facing, int x, int y)
    {
        using var game = TestGame.AtLevel(new LevelDraft(4, 4).Put("duck_light", 12, 12).Coop(kind, 6, 6, facing, Black, Brown).Build());
        // The duck is 0 and the coop 1, so the coop's animals get 2 and 3 in the order of their
        // coats.
        foreach (var (id, coat) in new[] { (2, Black), (3, Brown) })
        {
            game.UntilAtRest();
            var pig = game.Animal(id).Controller;
            Assert.Equal((coat, facing), (pig.Config.SubType, pig.Direction));
            Assert.Equal((GridPainter.FIELD_X + x, GridPainter.FIELD_Y + y), (pig.ObjectModel.X, pig.ObjectModel.Y));
            // The next animal must not come out while this one stands before the door; the swipe
            // below makes room for it.
            Assert.Null(game.FindAnimal(id + 1));
            game.Swipe(id, facing);
        }
    }

    [Fact]
    public void A_coop_whose_animal_does_not_fit_tries_once_a_frame()
    {
        var level = new LevelDraft(4, 4).Put("duck_light", 0, 8).Coop("coop_duck", 0, 0, Up, Light).Build();
        var ducks = level.Coops[0].Config;
        // Has the prefab and timing of a duck coop but releases cows, which need more room than
        // its area of three by three, so the duck outside is in the way until it leaves.
        var cramped = new CoopConfig
        {
            Id = "cramped",
            AnimalType = AnimalType.Cow,
            Prefab = ducks.Prefab,
            Width = 3,
            Height = 3,
            AnimalAreaWidth = 3,
            AnimalAreaHeight = 3,
            CreationTime = ducks.CreationTime,
            ScaleCurve = ducks.ScaleCurve,
        };
        using var game = TestGame.AtLevel(level with { Coops = [level.Coops[0] with { Config = cramped }] });
        // Drops what was logged while the level started, which leaves one error for each of the
        // three steps.
        game.Logged.Clear();
        game.Step(3);
        Assert.Equal(3, game.Logged.Count(entry => entry.Severity == LogSeverity.Error));

        game.Play(0, Up);
        Assert.NotNull(game.FindAnimal(2));
        game.ExpectLogged("Cant add object cow_light at X:4 Y:14 Dir: Up");
    }

    [Fact]
    public void A_bumped_hive_scares_its_neighbours_away_and_goes()
    {
        using var game = TestGame.AtLevel(new LevelDraft(5, 4)
            .Put("pig_light", 8, 0).Put("duck_light", 4, 8, Right).Put("duck_black", 12, 8, Left)
            .Put("duck_brown", 16, 12).Put("hive", 8, 8).Build());
        var animals = game.Map.Animals.Select(view => view.Controller).ToList();
        List<string> fled = [];
        animals.ForEach(animal => animal.OnDanger += () => fled.Add(animal.Config.Id));
        game.Swipe(0, Up);
        // Stops on the frame of the first alarm, so the checks below need all three neighbours to
        // have turned and set off by then.
        game.Until(() => fled.Count > 0);

        // Each flees from the hive's side: the pig below it Down, the ducks beside it Left and
        // Right. The brown duck at 16, 12 is out of reach and keeps facing Up.
        Assert.Equal([Down, Left, Right, Up], animals.Select(animal => animal.Direction));
        Assert.Equal([true, true, true, false], animals.Select(animal => animal.IsMoving.CurrentValue));
        game.UntilGone<HiveView>();
        game.Until(() => game.Stable.Stable.Count == 3);
    }

    [Fact]
    public void An_animal_between_two_hives_breaks_both_and_a_reach_past_the_grid_does_no_harm()
    {
        var level = new LevelDraft(3, 3)
            .Put("duck_light", 4, 8, Right).Put("hive_wide", 0, 8).Put("hive", 8, 8).Put("duck_black", 0, 0).Build();
        var view = ObjectKinds.Find("hive")!.Prefab;
        var huge = new HiveConfig { Id = "huge", Width = 3, Height = 3, AttackWidth = 6, AttackHeight = 5, Prefab = view };
        // Id 2 is the hive on the right, swapped for one whose attack area runs past the edge of
        // the grid.
        level = level with { MapObjects = [.. level.MapObjects.Select(it => it.Id == 2 ? it with { Config = huge } : it)] };
        using var game = TestGame.AtLevel(level);
        game.Play(0, Right);
        // The one swipe goes right, so the wide hive on the left goes only if the scared duck runs
        // back into it.
        game.UntilGone<HiveView>();
        Assert.Equal([0], game.Stable.Stable.Select(entity => entity.Id));
    }

    private static List<ActivatableFenceController> Fences(TestGame game) =>
        [.. game.Get<MapManager>().ObjectsOnMap.OfType<ActivatableFenceView>().Select(view => view.Controller)];

    /// <summary>
    /// The duck opens the fence, the pig enters and the duck lets go. The pig must enter before the
    /// duck goes back, or nothing would keep the fence from rising. The caller disposes the game.
    /// </summary>
    private static TestGame WithFenceWaitingToRise()
    {
        var game = TestGame.AtLevel(Gate.Build());
        game.Play(DUCK, Up);
        game.Play(PIG, Up);
        game.Play(DUCK, Down);
        return game;
    }
}
