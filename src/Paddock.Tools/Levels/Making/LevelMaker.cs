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
    private const int RESTARTS = 4;
    private const int MEASURE = 1000;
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
        var patterns = new CoatPainter(cast, wardrobe).Choices(recipe, DifficultyCurve.KindsAt(number)).ToList();
        var level = staging.Draft(patterns[0]).Build(recipe.Name);
        var ids = level.MapObjects.Where(info => info.Config is AnimalConfig { Type: not AnimalType.Cart }).Select(info => info.Id)
            .Concat(level.Coops.SelectMany(coop => coop.SubTypes).Select(animal => animal.Id));
        var wearers = ids.Zip(cast, (id, it) => (id, it.Type, wardrobe[it.Type][..(recipe.Coats ?? Wardrobe.COATS)])).ToList();
        var tuner = new CoatTuner(new(level), wearers, DifficultyCurve.CarelessLimitAt(number), _random);
        var pattern = tuner.Stiffen(patterns);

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

    private float[] RivalTimes(int moves, float winRate)
    {
        float quick = SECONDS_AT_LEAST + moves * SECONDS_A_MOVE * (2 - winRate);
        return [.. RivalPaces.Select(pace => MathF.Round(quick * pace * float.Lerp(0.95f, 1.05f, _random.NextSingle()), 1))];
    }
}
