/*
 * Builds the command that repeats KillTrial.KillOnce and prints the tally at the end. One trial
 * and one data folder serve all rounds, so each run goes on from the save that the last kill left.
 */
using System.CommandLine;

namespace Paddock.Harness.Kills;

/// <summary>Shows that progress survives a process that is killed at any moment.</summary>
public static class KillCommand
{
    public static Command Create()
    {
        var times = RunOptions.Count("--times", "How often to kill");
        var command = new Command("kill", "Kill autoplays and check each next start") { times, RunOptions.Seed, RunOptions.DataDir };
        command.SetAction(arguments =>
        {
            using var ownFolder = new TempFolder();
            var trial = new KillTrial(arguments.GetValue(RunOptions.DataDir) ?? ownFolder.Path, arguments.GetValue(RunOptions.Seed));
            // A round that finds a bad save throws, which skips the remaining rounds and the
            // summary.
            for (int i = 0; i < arguments.GetValue(times); i++)
                trial.KillOnce();
            Console.WriteLine($"{trial.Tally}; ended with {trial.Found}");
        });
        return command;
    }
}
