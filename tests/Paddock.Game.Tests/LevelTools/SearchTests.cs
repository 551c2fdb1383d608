using Paddock.Content.Board.Files;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools.Search;
using Paddock.Game.LevelTools.Simulation;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.LevelTools;

public sealed class SearchTests
{
    private const int MOVES = 5;

    // Long enough for each search below on a busy machine; a wrong answer used to search until stopped.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Theory]
    [InlineData("pig_light", 2, 5, 2, new[] { 2, 2 })]
    [InlineData("pig_light", 1, 5, 0, new int[0])]
    [InlineData("pig_light", 2, 1, 0, new int[0])]
    [InlineData("cart", 2, 5, 2, new[] { 1, 1 })]
    [InlineData("cart", 1, 1, 2, new[] { 1, 1 })]
    public void Twins_with_one_way_out_each(string kind, int budget, int stableSize, int solvable, int[] depths)
    {
        var (map, animals) = SearchBoard.Of(new LevelDraft(3, 3).Put(kind, 0, 0).Put(kind, 8, 0)
            .Put("fence3", 0, -1).Put("fence3", 8, -1).Build());

        Assert.Equal((2, solvable), new MapAutoResolver(budget, stableSize).Resolve(map, animals, new(), default));
        Assert.Equal(depths, new MapAutoResolverOld(budget, stableSize).Resolve(map, animals).SolveDepths);
    }

    [Theory]
    [InlineData("a cart locked in beside twins", 2, new[] { 2, 2 })]
    [InlineData("a lone duck behind a cart", 1, new[] { 2 })]
    public void The_searches_win_once_only_carts_are_left_on_the_field(string board, int solvable, int[] depths)
    {
        var level = (board switch
        {
            "a cart locked in beside twins" => new LevelDraft(3, 3).Put("pig_light", 0, 0).Put("pig_light", 8, 0)
                .Put("fence3", 0, -1).Put("fence3", 8, -1).Put("cart", 4, 0).Put("fence3", 4, -1).Put("fence3", 4, 7),
            _ => new LevelDraft(3, 3).Put("duck_light", 4, 0).Put("fence3", 4, -1).Put("cart", 4, 4),
        }).Build();
        var (map, animals) = SearchBoard.Of(level);

        Assert.NotNull(QuickSolver.Solve(new(level)));
        Assert.Equal((solvable, solvable), new MapAutoResolver(2, StableManager.DEFAULT_SIZE).Resolve(map, animals, new(), default));
        Assert.Equal(depths, new MapAutoResolverOld(2, StableManager.DEFAULT_SIZE).Resolve(map, animals).SolveDepths);
    }

    [Fact]
    public void A_solution_is_found_on_every_shipped_level_with_a_cart()
    {
        var levels = LevelLibrary.Shipped.MainLevels().Levels.Concat(LevelLibrary.Shipped.LoopedLevels().Levels)
            .Select(info => SearchBoard.Of(info.Config)).Where(board => board.Animals.Any(animal => animal.Config.Type == AnimalType.Cart))
            .ToList();
        using var stop = new CancellationTokenSource(Patience);

        var unsolved = levels.AsParallel().Where(level => !new MapAutoResolver(MOVES, StableManager.DEFAULT_SIZE)
            .IsSolvable(level.Map, level.Animals, [], MOVES, stop.Token));

        Assert.Equal(18, levels.Count);
        Assert.Empty(unsolved);
    }

    [Theory]
    [InlineData("009", 9)]
    [InlineData("012", 17)]
    public void Any_free_animal_starts_a_solution_of_a_small_level_with_a_cart(string name, int free)
    {
        var (map, animals) = SearchBoard.Of(LevelLibrary.Shipped.FindLevel(name)!);
        using var stop = new CancellationTokenSource(Patience);

        Assert.Equal((free, free), new MapAutoResolver(MOVES, StableManager.DEFAULT_SIZE).Resolve(map, animals, new(), stop.Token));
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
