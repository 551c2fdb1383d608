/*
 * Builds the hidden-ledger autoplay command and runs its loop. Create sets up the options and a
 * game world, and Play lets an AutoPlayer win the levels in sittings of random length, restarting
 * the game between them. The tally of the run is printed at the end.
 */
using System.CommandLine;
using Paddock.Harness.Kills;

namespace Paddock.Harness.Autoplay;

/// <summary>Plays on from a save, closing the game and coming back hours later now and then.</summary>
public static class AutoplayCommand
{
    public const string NAME = "autoplay";
    public const string LEDGER = "--ledger";
    public const int FRAMES_PER_SECOND = 20;

    private const int LONGEST_SITTING = 15;
    private const int LONGEST_BREAK_HOURS = 20;

    public static Command Create()
    {
        var levels = RunOptions.Count("--levels", "How many more levels to win");
        var ledger = new Option<bool>(LEDGER) { Hidden = true };
        var command = new Command(NAME, "Play levels and all between them") { levels, RunOptions.Seed, RunOptions.DataDir, ledger };
        command.SetAction(arguments => RunOptions.Run(arguments, options =>
        {
            // With the ledger on, it stands in for the files of the run and also watches the game.
            var books = arguments.GetValue(ledger) ? new Ledger(Console.Out) : null;
            var world = options with { IsFirstLaunch = true, FramesPerSecond = FRAMES_PER_SECOND, Files = books ?? options.Files };
            using var game = new TestGame(world);
            books?.Watch(game);
            Console.WriteLine(Play(game, arguments.GetValue(levels)));
        }));
        return command;
    }

    public static Tally Play(TestGame game, int levels)
    {
        // Sittings and breaks come from the run's seed, so the same seed draws the same plan.
        var random = new Random(game.Options.Seed);
        var player = new AutoPlayer(game);
        game.AfterFrame += () => player.Tally.Count("frames");
        for (int left = levels; left > 0;)
        {
            // The upper bound of Next is exclusive, so a sitting has 1 to 14 levels, cut to what
            // is left: a draw of 9 with 4 left plays 4.
            int sitting = Math.Min(random.Next(1, LONGEST_SITTING), left);
            player.Play(sitting);
            left -= sitting;
            // Leaves before the restart, so the run ends in the game as the last sitting left it.
            if (left == 0)
                break;

            game.Restart(closedFor: TimeSpan.FromHours(random.NextDouble() * LONGEST_BREAK_HOURS));
            player.Tally.Count("restarts");
        }

        return player.Tally;
    }
}
