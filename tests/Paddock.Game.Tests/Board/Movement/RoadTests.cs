/*
 * Checks how footprints turn onto directed road cells, how faulty roads are reported and how
 * animals pass a junction. The turning tests work on a bare map model made from painted cells;
 * those about animals under way run whole levels through TestGame, stepping frames until the
 * animals stop or reach the stable. EverySize supplies a mixed board, and Broken spoils one road
 * cell of it for the fault tests.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Board.Movement;

public sealed class RoadTests
{
    [Theory]
    [InlineData(Up, 2, 4, Left, 0, 8, 7)]
    [InlineData(Up, 2, 4, Right, 0, 9, 7)]
    [InlineData(Up, 2, 4, Right, 1, 10, 7)]
    [InlineData(Up, 1, 1, Right, 0, 10, 7)]
    [InlineData(Down, 3, 5, Left, 0, 8, 5)]
    [InlineData(Right, 5, 3, Down, 0, 12, 3)]
    [InlineData(Left, 5, 3, Up, 0, 10, 5)]
    public void A_footprint_turns_onto_the_road_that_crosses_its_way(
        Direction facing, int width, int height, Direction road, int tolerance, int x, int y)
    {
        // A vertical facing gets a horizontal road and the other way round, so taking the road
        // means a quarter turn.
        var crossing = facing.IsVertical() ? new CellRect(0, 7, 41, 1) : new CellRect(12, 0, 1, 41);
        using var map = new MapConfig { CellInfos = [.. RoadPainter.Fill(crossing, road)] }.CreateModel();
        var model = new ObjectModel { Width = width, Height = height, Direction = facing };
        map.Occupy(10, 5, model);

        Assert.True(map.IsShouldRotate(model, out var turn));
        // The tolerance shifts the root along the road: for the same model and road, 0 gives x 9
        // and 1 gives x 10.
        var root = map.CalculateRootCellForRotation(model, turn, tolerance);
        Assert.Equal((road, x, y), (turn, root.X, root.Y));
    }

    [Theory]
    [InlineData(2, Left)]
    [InlineData(1, Right)]
    public void The_commoner_direction_under_a_footprint_wins_and_the_first_wins_a_tie(int leftColumns, Direction expected)
    {
        // Both strips start at cell 0 and the later one replaces the cells it shares. Two Left
        // cells leave two Right ones, a tie that goes to Left as the first met, while one Left
        // loses to three Right.
        CellInfo[] cells = [.. RoadPainter.Fill(new(0, 0, 4, 1), Right), .. RoadPainter.Fill(new(0, 0, leftColumns, 1), Left)];
        using var map = new MapConfig { CellInfos = cells }.CreateModel();
        var model = new ObjectModel { Width = 4, Height = 2 };
        map.Occupy(0, 0, model);
        Assert.True(map.IsShouldRotate(model, out var turn));
        Assert.Equal(expected, turn);
    }

    [Fact]
    public void Every_size_of_animal_gets_out_of_every_painted_grid()
    {
        for (int columns = 3; columns <= 8; columns++)
        {
            // Null means that the survey found no fault. Six widths and nine heights make 54
            // boards.
            for (int rows = 3; rows <= 11; rows++)
                Assert.Null(RoadSurvey.FindFault(EverySize(columns, rows).Build()));
        }
    }

    [Theory]
    [InlineData(1, 14, CellType.PlayArea, "A cell without a direction at X:1 Y:14")]
    [InlineData(4, 22, CellType.None, "A hole at X:4 Y:22")]
    [InlineData(6, 0, CellType.Road, "The road ends without an exit at X:6 Y:0")]
    public void Validation_finds_a_faulty_road(int x, int y, CellType type, string fault) =>
        Assert.Equal($"{fault} in broken", Broken(x, y, type).Validate());

    [Fact]
    public void An_animal_that_meets_a_faulty_road_stops_and_the_log_says_where()
    {
        using var game = TestGame.AtLevel(Broken(1, 14, CellType.PlayArea));
        game.Swipe(0, Up);
        // Two seconds of frames give the duck time to run into the bad cell before its state is
        // read.
        game.Wait(2);
        game.ExpectLogged("A cell without a direction at X:1 Y:14 in broken");
        Assert.False(game.Animal(0).Controller.IsMoving.CurrentValue);
    }

    [Fact]
    public void The_traffic_light_lets_one_animal_through_at_a_time()
    {
        using var game = TestGame.AtLevel(new LevelDraft(5, 3)
            .Put("cow_light", 0, 0).Put("cow_black", 16, 0).Put("duck_light", 8, 8).Build());
        var junction = game.Map.TrafficLights.Single().ObjectModel.Rect;
        game.Animal(0).TryToMove(Down);
        game.Animal(1).TryToMove(Down);
        game.Until(() =>
        {
            // Asked after every frame, so the junction is checked all the way and not only at the
            // end.
            Assert.InRange(game.Map.MapModel.GetModelsInArea(junction).Count, 0, 1);
            // The cows differ in coat and don't pair, so the count can reach two.
            return game.Stable.Stable.Count == 2;
        });
    }

    // A sound is a one-off that makes a voice; every other frame of the way allocates nothing.
    [Fact]
    public void An_animal_allocates_nothing_on_its_way_through_a_junction_to_the_stable_once_one_has_gone_before()
    {
        using var game = TestGame.AtLevel(new LevelDraft(5, 3)
            .Put("cow_light", 0, 0).Put("cow_black", 16, 0).Put("duck_light", 8, 8).Build());
        var (cow, junction) = (game.Animal(0).Controller, game.Map.TrafficLights.Single().ObjectModel.Rect);
        // The black cow goes first, so that whatever is made once on this way exists before
        // measuring starts.
        game.Animal(1).TryToMove(Down);
        game.Until(() => game.Stable.Stable.Count == 1);
        game.Wait(3);
        bool sounded = false;
        game.Runtime.Mixer.OnPlayed += _ => sounded = true;
        cow.TryToMove(Down);
        // Keeps the start of the move out of the measurement.
        game.Step();

        var (frames, crossed, bytes) = (0, false, 0L);
        while (true)
        {
            (long before, sounded) = (GC.GetAllocatedBytesForCurrentThread(), false);
            // The runtime is stepped directly, so that just its own frame lies between the two
            // readings of the allocation counter.
            game.Runtime.Step(1f / game.Options.FramesPerSecond);
            // The frame that brings the cow into the stable ends the loop before its bytes are
            // added.
            if (cow.IsJoiningStable)
                break;
            (frames, crossed) = (frames + 1, crossed || cow.ObjectModel.Rect.Overlaps(junction));
            bytes += sounded ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Without this, a cow that hardly moved or missed the junction would pass with zero bytes.
        Assert.True(crossed && frames > 30, $"{frames} frames");
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Ids follow the order of the Put calls, so the duck is 0, the animal that the fault test
    /// swipes.
    /// </summary>
    private static LevelDraft EverySize(int columns, int rows) => new LevelDraft(columns, rows)
        .Put("duck_light", 0, 8).Put("pig_light", 0, 0).Put("pig_light", 4, 0, Right).Put("cow_light", 4, 4, Right);

    /// <summary>
    /// PlayArea means leaving the cell out, which validation reports as a cell without a direction.
    /// Any other type puts a cell pointing Down there; at row 0 that leads off the grid, hence the
    /// road without an exit.
    /// </summary>
    private static CoreConfig Broken(int x, int y, CellType type)
    {
        var grid = GridPainter.Paint(3, 3);
        List<CellInfo> cells = [.. grid.CellInfos.Where(cell => (cell.X, cell.Y) != (x, y))];
        if (type != CellType.PlayArea)
            cells.Add(new(x, y, Down, type));
        var level = EverySize(3, 3).Build("broken");
        return level with { MapConfig = level.MapConfig with { CellInfos = cells } };
    }
}
