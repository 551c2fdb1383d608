using Paddock.Harness.Autoplay;

namespace Paddock.Harness.Monkeying;

/// <summary>Sets a monkey on one game after another, and inspects the game after every burst.</summary>
public sealed class MonkeyRun(TestOptions options)
{
    private const int BURSTS_IN_A_GAME = 6;
    private const int SHORTEST_BURST = 30;
    private const int LONGEST_BURST = 900;
    private const int MOST_FAILURES = 20;
    private const int SOLVER_TRIES = 300;

    private static readonly int[] FrameRates = [10, 20, 30, 60];

    public Tally Tally { get; } = new();
    public Coverage Coverage { get; } = new();

    /// <summary>One line for each game that went wrong, with the seed that brings that game up first.</summary>
    public List<string> Failures { get; } = [];

    /// <param name="frames">How long the monkey is at work; the inspections come on top.</param>
    public void Run(long frames)
    {
        for (int seed = options.Seed; Tally["frames"] < frames && Failures.Count < MOST_FAILURES; seed = new Random(seed).Next())
        {
            try
            {
                RunGame(seed, frames);
            }
            catch (ScriptFailedException failure)
            {
                Failures.Add($"Seed {seed}: {failure.Message.ReplaceLineEndings(" ")}");
            }
        }
    }

    private void RunGame(int seed, long frames)
    {
        var random = new Random(seed);
        var world = options with { Seed = seed, FramesPerSecond = random.GetItems(FrameRates, 1)[0], IsFirstLaunch = random.Next(10) == 0 };

        // A data folder that was named brings its own save.
        using var game = new TestGame(world, options.DataFolder is null ? TestSave.Of(save => RandomSave.Fill(save, random)) : null);
        var (monkey, prompts) = (new Monkey(game, random, Tally, Coverage), new Prompts(game, new Tally()));
        game.AfterFrame += new Audit(game).CheckFrame;
        Tally.Count("games");
        for (int burst = 0; burst < BURSTS_IN_A_GAME && Tally["frames"] < frames; burst++)
        {
            monkey.Burst(random.Next(SHORTEST_BURST, LONGEST_BURST));
            new Inspection(game, prompts).Run();
            Tally.Count("bursts");
            MoveOn(game, prompts, random);
        }
    }

    /// <summary>A monkey hardly ever wins by itself, so now and then it is handed a level that is as good as won.</summary>
    private static void MoveOn(TestGame game, Prompts prompts, Random random)
    {
        if (game.IsInLevel && random.Next(4) == 0)
        {
            prompts.LeaveLevel();
        }
        else if (random.Next(game.IsInLevel ? 2 : 5) == 0)
        {
            prompts.EnterLevel();
            new LevelPlayer(game) { BeforeSwipe = prompts.ClearBoard, Spares = random.Next(4), Tries = SOLVER_TRIES }.TryWin();
        }
    }
}
