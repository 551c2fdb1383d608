using Paddock.Content.Board.Files;
using Paddock.Game.LevelTools.Search;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.LevelTools;

public sealed class SearchTests
{
    [Theory]
    [InlineData("pig_light", 2, 5, 2, 2)]
    [InlineData("pig_light", 1, 5, 0, 0)]
    [InlineData("pig_light", 2, 1, 0, 0)]
    [InlineData("cart", 2, 5, 0, 2)]
    public void Twins_with_one_way_out_each(string kind, int budget, int stableSize, int solvable, int solutions)
    {
        var (map, animals) = SearchBoard.Of(new LevelDraft(3, 3).Put(kind, 0, 0).Put(kind, 8, 0)
            .Put("fence3", 0, -1).Put("fence3", 8, -1).Build());

        Assert.Equal((2, solvable), new MapAutoResolver(budget, stableSize).Resolve(map, animals, new(), default));
        Assert.Equal(Enumerable.Repeat(2, solutions), new MapAutoResolverOld(budget, stableSize).Resolve(map, animals).SolveDepths);
    }

    [Fact]
    public void A_pair_restores_the_budget_and_the_board_is_left_as_it_was()
    {
        var (map, animals) = SearchBoard.Of(Boards.SixPairs);
        var before = animals.Select(animal => animal.ObjectModel.Rect).ToList();
        var stats = new SolvingStats();
        var resolver = new MapAutoResolver(2, 5);

        Assert.Equal((12, 12), resolver.Resolve(map, animals, stats, default));
        Assert.Equal((12, 0), resolver.Resolve(map, animals, stats, new CancellationToken(canceled: true)));
        Assert.Equal(11, stats.CurrentSolveIndex);
        Assert.Equal(before.Select(map.GetModelsInArea), animals.Select(animal => new[] { animal.ObjectModel }.ToList()));
        Assert.Equal(before, animals.Select(animal => animal.ObjectModel.Rect));
    }

    [Fact]
    public void A_slide_that_only_makes_room_costs_a_move()
    {
        // The first duck is in the second one's way. It can leave at once, or slide up to the fence and leave later.
        var (map, animals) = SearchBoard.Of(new LevelDraft(3, 3)
            .Put("duck_light", 0, 4, Right).Put("duck_light", 0, 8).Put("fence3", 0, 11).Put("fence3", 11, 4, Right).Build());

        var depths = new MapAutoResolverOld(3, 5).Resolve(map, animals).SolveDepths;

        Assert.Equal([2, 3, 3, 3], depths.Order());
    }
}
