using Paddock.Content.Board.Files;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools;
using Paddock.Game.LevelTools.Simulation;

namespace Paddock.Game.Tests.Levels;

public sealed class ShippedLevelsTests
{
    private static readonly CoreConfig[] Main = [.. LevelLibrary.Shipped.MainLevels().Levels.Select(info => info.Config)];
    private static readonly CoreConfig[] All = [.. Main, .. LevelLibrary.Shipped.LoopedLevels().Levels.Select(info => info.Config)];

    [Fact]
    public void All_are_sound_and_none_is_another_mirrored_or_recoloured()
    {
        Assert.Equal((100, 120), (Main.Length, All.Length));
        Assert.Empty(All.SelectMany(level => LevelAudit.FaultsOf(level).Select(fault => $"{level.Id}: {fault}")));
        Assert.Empty(All.GroupBy(Outline).Where(alike => alike.Count() > 1).Select(alike => string.Join(" = ", alike.Select(it => it.Id))));
    }

    [Fact]
    public void Difficulty_rises_in_waves()
    {
        var rated = All.AsParallel().AsOrdered().Select((level, index) => (Number: index + 1, Rating: Rating.Of(level))).ToList();
        var hard = rated.FindAll(it => it.Number % 5 == 0 && it.Number >= 10);

        Assert.All(rated[..5], it => Assert.InRange(it.Rating.Careless, 0.95, 1));
        Assert.DoesNotContain(rated[30..], it => it.Rating.Careless >= 0.1);
        Assert.InRange(rated[9].Rating.PairTaker, 0.84, 0.95);
        Assert.DoesNotContain(hard, it => it.Number > 50 && it.Rating.PairTaker is < 0.3f or > 0.7f);
        Assert.DoesNotContain(hard[..^1], it => rated[it.Number].Rating.PairTaker <= it.Rating.PairTaker);
    }

    [Theory]
    [InlineData(9, "cart")]
    [InlineData(14, "button")]
    [InlineData(21, "coop")]
    [InlineData(28, "hive")]
    public void An_obstacle_first_appears_in_a_level_that_needs_it(int number, string obstacle)
    {
        var level = Main[number - 1];
        var start = new SimulatedBoard(level);
        Func<Move, SimulatedBoard, bool> meetsIt = obstacle switch
        {
            "cart" => (move, _) => start.Pieces[move.AnimalId].IsCart,
            "button" => (_, after) => after.IsAnyButtonPressed,
            "coop" => (move, _) => move.AnimalId >= level.MapObjects.Count,
            _ => (_, after) => after.HiveCount < start.HiveCount,
        };

        Assert.Same(level, Main.First(it => KindsIn(it).Any(kind => kind.Id.StartsWith(obstacle, StringComparison.Ordinal))));
        Assert.False(CanBeWon(start, meetsIt, []));
        Assert.True(CanBeWon(start, (_, _) => false, []));
    }

    [Fact]
    public void The_fence_level_cannot_be_won_by_walking_forward()
    {
        var fenced = new SimulatedBoard(Main[4]);
        var open = new SimulatedBoard(Main[4] with { MapObjects = [.. Main[4].MapObjects.Where(info => info.Config is AnimalConfig)] });
        bool TurnsRound(Move move, SimulatedBoard _) => move.Direction != fenced.Pieces[move.AnimalId].Facing;

        Assert.False(CanBeWon(fenced, TurnsRound, []));
        Assert.True(CanBeWon(open, TurnsRound, []));
    }

    private static IEnumerable<MapObjectConfig> KindsIn(CoreConfig level) =>
    [
        .. level.MapObjects.Select(it => it.Config),
        .. level.TriggerMapObjects.Select(it => it.Config),
        .. level.Coops.Select(it => it.Config),
    ];

    // The footprints, in whichever of the four mirror images sorts first.
    private static string Outline(CoreConfig level)
    {
        var rects = level.MapObjects.Select(it => it.Config.RectAt(it.X, it.Y, it.Direction)).ToList();
        var all = rects.Aggregate((a, b) => a.Union(b));
        return (from flip in Enumerable.Range(0, 4)
                select string.Concat(rects
                    .Select(it => it with { X = flip % 2 == 0 ? it.X - all.X : all.EndX - it.EndX })
                    .Select(it => it with { Y = flip < 2 ? it.Y - all.Y : all.EndY - it.EndY })
                    .Select(it => it.ToString()).Order())).Min()!;
    }

    // Tries everything that is not forbidden.
    private static bool CanBeWon(SimulatedBoard board, Func<Move, SimulatedBoard, bool> isForbidden, HashSet<string> seen)
    {
        var onField = board.Pieces.ToArray().Index().Where(it => it.Item.IsOnField).ToList();
        if (board.IsWon || board.IsLost || !seen.Add($"{board.HiveCount}" + string.Concat(onField.Select(it => (it.Index, it.Item.Rect)))))
            return board.IsWon;
        return onField.SelectMany(it => it.Item.Facing.GetAxisDirections().Select(way => new Move(it.Index, way))).Any(move =>
        {
            var after = board.Copy();
            after.Play(move);
            return !isForbidden(move, after) && CanBeWon(after, isForbidden, seen);
        });
    }
}
