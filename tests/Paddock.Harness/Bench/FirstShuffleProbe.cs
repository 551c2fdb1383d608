using System.CommandLine;
using System.Globalization;
using System.Runtime;
using Paddock.Desktop.Hosting;
using Paddock.Game.Boosters;

namespace Paddock.Harness.Bench;

/// <summary>
/// Counts the methods that a run's first shuffle compiles on the game's thread in the frame of its tap, once the warm-up is done.
/// It takes a process of its own, as a run's first use of code can be seen only once.
/// </summary>
public static class FirstShuffleProbe
{
    private const string COMMAND = "compile-first-shuffle";

    public static Command Create()
    {
        var command = new Command(COMMAND) { Hidden = true };
        command.SetAction(_ => Count());
        return command;
    }

    public static long Measure() =>
        ProbeProcess.Run(COMMAND, display: null) is [var count]
            ? long.Parse(count, CultureInfo.InvariantCulture)
            : throw new ScriptFailedException("The shuffle was not counted.");

    private static void Count()
    {
        Preheater.Start(typeof(Content.PaddockGame).Assembly).Join();
        using var game = TestGame.AtLevel(Boards.Crowd(8, 11, seed: 5));
        game.Wait(1);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var shuffle = game.Boosters.Apply(BoosterType.Refresh);
        game.Step();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        game.Finish(shuffle);
        Console.WriteLine(FormattableString.Invariant($"{COMMAND} {compiled}"));
    }
}
