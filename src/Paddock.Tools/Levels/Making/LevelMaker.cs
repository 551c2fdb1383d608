using Paddock.Content.Board.Files;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools.Simulation;

namespace Paddock.Tools.Levels.Making;

/// <summary>Turns a recipe into a level file. The same recipe always gives the same file, and never one that it could not win.</summary>
/// <param name="recipe">What to make.</param>
/// <param name="number">The level number whose difficulty it should have.</param>
public sealed class LevelMaker(Recipe recipe, int number)
{
    private const int RESTARTS = 3;
    private const int MEASURE = 1000;
    private const int RING_WIDTH = 4;
    private const float GOOD_ENOUGH = 1.6f * CoatTuner.TOLERANCE;

    // A quick person needs the first to take in the board and see the last animal home, and the second for each move on an easy board.
    private const float SECONDS_AT_LEAST = 4;
    private const float SECONDS_A_MOVE = 0.95f;

    private static readonly float[] RivalPaces = [0.9f, 1.15f, 1.5f];

    private readonly Random _random = new(number * 1000 + recipe.Seed);

    public float Target => recipe.Win / 100f ?? DifficultyCurve.WinRateAt(number);

    public LevelFile Make()
    {
        var staging = new Staging(recipe, _random);
        var wardrobe = Wardrobe.All[(number + recipe.Seed) % Wardrobe.All.Count];
        var cast = staging.Cast.ToList();
        var pattern = Patterned(cast, wardrobe);
        var level = staging.Draft(pattern).Build(recipe.Name);
        var ids = level.MapObjects.Where(info => info.Config is AnimalConfig { Type: not AnimalType.Cart }).Select(info => info.Id)
            .Concat(level.Coops.SelectMany(coop => coop.SubTypes).Select(animal => animal.Id));
        var tuner = new CoatTuner(
            new(level), [.. ids.Zip(cast, (id, it) => (id, it.Type, wardrobe[it.Type][..(recipe.Coats ?? Wardrobe.COATS)]))], _random);

        (LevelFile File, float Miss)? best = null;
        for (int i = 0; i < RESTARTS && best is not { Miss: <= GOOD_ENOUGH }; i++)
        {
            var draft = staging.Draft(tuner.Tune(pattern, Target));
            var board = new SimulatedBoard(draft.Build(recipe.Name));
            float rate = SimulatedPlayer.PairTaker.WinRate(board, MEASURE), miss = Math.Abs(rate - Target);
            if (miss < (best?.Miss ?? float.MaxValue) && QuickSolver.Solve(board) is { } solution)
                best = (draft.ToFile() with { RivalTimes = RivalTimes(solution.Count, rate) }, miss);
        }

        return best?.File ?? throw new RecipeException(recipe.Name, "found no way to win it");
    }

    private AnimalSubType[] Patterned(List<(AnimalType Type, Vector2 Offset)> cast, Wardrobe wardrobe)
    {
        var coats = new AnimalSubType[cast.Count];
        var herds = cast.Index().GroupBy(member => member.Item.Type).ToList();
        var counts = CoatCounts([.. herds.Select(herd => herd.Count())]);
        foreach (var (herd, count) in herds.Zip(counts))
        {
            foreach (var (index, group) in herd.GroupBy(member => GroupOf(member.Item.Offset)).OrderBy(group => group.Key).Index())
            {
                foreach (var member in group)
                    coats[member.Index] = wardrobe[herd.Key][index % count];
            }

            // Odd counts come in twos, and the animal nearest to the axis settles them least visibly.
            foreach (var odd in herd.GroupBy(member => coats[member.Index]).Where(coat => coat.Count() % 2 == 1).ToList().Chunk(2))
            {
                var (index, _) = odd.SelectMany(coat => coat).MinBy(member => (Math.Abs(member.Item.Offset.X), Math.Abs(member.Item.Offset.Y)));
                coats[index] = odd.First(coat => coat.Key != coats[index]).Key;
            }
        }

        return coats;
    }

    // Each further coat goes to the herd with the most animals to a coat.
    private int[] CoatCounts(int[] herdSizes)
    {
        int[] counts = [.. herdSizes.Select(_ => recipe.Coats ?? 1)];
        for (int kinds = counts.Length; recipe.Coats is null && kinds < DifficultyCurve.KindsAt(number); kinds++)
        {
            var roomy = Enumerable.Range(0, counts.Length).Where(herd => counts[herd] < Math.Min(Wardrobe.COATS, herdSizes[herd] / 2));
            foreach (int herd in roomy.OrderByDescending(herd => herdSizes[herd] / (float)counts[herd]).Take(1))
                counts[herd]++;
        }

        return counts;
    }

    private (float, float) GroupOf(Vector2 offset) => recipe.Pattern switch
    {
        CoatPattern.Rings => (MathF.Round(offset.Length() / RING_WIDTH), 0),
        CoatPattern.Rows => (-offset.Y, 0),
        CoatPattern.Columns => (Math.Abs(offset.X), 0),
        CoatPattern.Spin => offset.Y > 0 || (offset.Y == 0 && offset.X > 0) ? (offset.Y, offset.X) : (-offset.Y, -offset.X),
        _ => (-offset.Y, Math.Abs(offset.X)),
    };

    private float[] RivalTimes(int moves, float winRate)
    {
        float quick = SECONDS_AT_LEAST + moves * SECONDS_A_MOVE * (2 - winRate);
        return [.. RivalPaces.Select(pace => MathF.Round(quick * pace * float.Lerp(0.95f, 1.05f, _random.NextSingle()), 1))];
    }
}
