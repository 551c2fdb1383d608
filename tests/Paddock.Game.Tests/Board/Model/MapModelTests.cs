/*
 * Tests how the grid keeps track of which object occupies which cells. Objects are placed on a map
 * of 10 by 10, then moved, removed or asked about, and the outcome is read from root cells,
 * occupiers or the list of objects to hit. Add fails the test at once if a place is refused.
 */
using Paddock.Game.Board.Model;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Board.Model;

public sealed class MapModelTests
{
    private readonly MapModel _map = new(10, 10);

    [Theory]
    [InlineData(Up, 4, 7, 4, 6)]
    [InlineData(Down, 4, 2, 4, 2)]
    [InlineData(Left, 2, 4, 2, 4)]
    [InlineData(Right, 8, 4, 6, 4)]
    public void A_move_sweeps_the_lines_ahead_and_leaves_nothing_behind(Direction direction, int aheadX, int aheadY, int rootX, int rootY)
    {
        var mover = Add(4, 4, 3, 2);
        // The mover covers x 4 to 6 and y 4 to 5, and counting starts at its leading side: two up
        // is 5 + 2 = 7, two right is 6 + 2 = 8.
        var ahead = _map.GetNextCellForModel(mover, direction, 2)!;
        Assert.Equal((aheadX, aheadY), (ahead.X, ahead.Y));

        var blocker = Add(aheadX, aheadY, 1, 1);
        Assert.True(_map.IsMovePossible(mover, direction, 1));
        // A refused move changes nothing: the later one still starts from 4, 4.
        Assert.False(_map.MoveSteps(mover, direction, 2));
        Assert.Equal([blocker], _map.GetModelsToHit(mover, direction, 2));

        _map.Remove(blocker);
        int moves = 0;
        mover.OnPositionChanged += _ => moves++;
        Assert.True(_map.MoveSteps(mover, direction, 2));
        Assert.Equal((rootX, rootY, 1), (mover.X, mover.Y, moves));

        _map.Remove(mover);
        Assert.True(_map.IsFreeCells(_map.Rect));
    }

    [Fact]
    public void The_edge_of_the_grid_refuses_moves_and_places()
    {
        var corner = Add(7, 8, 3, 2);
        Assert.False(_map.MoveSteps(corner, Up, 2));
        Assert.Null(_map.GetNextCellForModel(corner, Right, 1));
        // Three cells from column 8 would need column 10, but the last is 9.
        Assert.False(_map.TryAdd(new ObjectModel { Width = 3, Height = 1 }, 8, 0));
    }

    [Fact]
    public void Only_the_nearest_occupied_line_is_hit_and_each_object_once()
    {
        var mover = Add(0, 0, 4, 1);
        ObjectModel right = Add(2, 1, 2, 1), left = Add(0, 1, 1, 1);
        Add(1, 2, 1, 1);
        // The object on the second line is shielded, the one two cells wide is listed once, and
        // the order goes by column, not by when they were added.
        Assert.Equal([left, right], _map.GetModelsToHit(mover, Up, 2));
    }

    [Fact]
    public void Removing_what_only_lies_on_the_ground_leaves_those_on_it_standing()
    {
        var animal = Add(2, 2, 3, 3);
        _map.Remove(new ObjectModel { Width = 3, Height = 3, RootCell = animal.RootCell });
        Assert.Same(animal, _map.GetCell(3, 3).Occupier);
    }

    private ObjectModel Add(int x, int y, int width, int height)
    {
        var model = new ObjectModel { Width = width, Height = height };
        Assert.True(_map.TryAdd(model, x, y));
        return model;
    }
}
