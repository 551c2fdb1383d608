/*
 * Builds the command that lets a MonkeyRun work for the given number of frames and then reports.
 * The tally, the coverage, what was never reached and the later failures are printed first. The
 * first failure is thrown last, so the command fails only once the report is out.
 */
using System.CommandLine;

namespace Paddock.Harness.Monkeying;

/// <summary>Shows that no order of presses breaks the game.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var frames = RunOptions.Count("--frames", "How many frames of random input");
        var command = new Command("monkey", "Press, drag and restart at random") { frames, RunOptions.Seed, RunOptions.DataDir };
        command.SetAction(arguments => RunOptions.Run(arguments, options =>
        {
            var run = new MonkeyRun(options);
            run.Run(arguments.GetValue(frames));
            Console.WriteLine($"{run.Tally}, {run.Coverage}");
            // Skips the first failure, because it is thrown below and would otherwise be reported
            // twice.
            foreach (string line in run.Coverage.Missed.Select(name => $"Never reached: {name}").Concat(run.Failures.Skip(1)))
                Console.WriteLine(line);
            if (run.Failures is [var first, ..])
                throw new ScriptFailedException(first);
        }));
        return command;
    }
}
