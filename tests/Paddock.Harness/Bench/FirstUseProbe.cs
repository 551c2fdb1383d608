using System.CommandLine;
using System.Globalization;
using System.Runtime;
using Paddock.Desktop.Hosting;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Windows.LevelWon;

namespace Paddock.Harness.Bench;

/// <summary>
/// Counts the methods that a run's first use of something compiles on the game's thread in its frame, once the warm-up is done.
/// Each count takes a process of its own, as a run's first use of code can be seen only once.
/// </summary>
public static class FirstUseProbe
{
    private const string COMMAND = "compile-first";

    private static readonly Dictionary<string, Func<long>> Uses = new()
    {
        ["shuffle"] = Shuffle,
        ["win"] = Win,
    };

    public static Command Create()
    {
        var use = new Argument<string>("USE") { Description = string.Join(", ", Uses.Keys) };
        var command = new Command(COMMAND) { use };
        command.Hidden = true;
        command.SetAction(arguments =>
            Console.WriteLine(FormattableString.Invariant($"{COMMAND} {Uses[arguments.GetRequiredValue(use)]()}")));
        return command;
    }

    /// <param name="use">One of the uses: "shuffle", the frame of the first shuffle's tap; "win", the frame that wins the first level.</param>
    public static long Measure(string use) =>
        ProbeProcess.Run(COMMAND, display: null, use) is [var count]
            ? long.Parse(count, CultureInfo.InvariantCulture)
            : throw new ScriptFailedException($"The first {use} was not counted.");

    private static long Shuffle()
    {
        Preheater.Start(typeof(Content.PaddockGame).Assembly).Join();
        using var game = TestGame.AtLevel(Boards.Crowd(8, 11, seed: 5));
        game.Wait(1);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var shuffle = game.Boosters.Apply(BoosterType.Refresh);
        game.Step();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        game.Finish(shuffle);
        return compiled;
    }

    private static long Win()
    {
        Preheater.Start(typeof(Content.PaddockGame).Assembly).Join();
        using var game = TestGame.AtLevel(1);
        long before = 0, compiled = -1;
        game.BeforeFrame += () => before = JitInfo.GetCompiledMethodCount(currentThread: true);
        game.AfterFrame += () =>
        {
            if (compiled < 0 && game.Find<LevelWinWindow>() is not null)
                compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        };
        game.FollowSwipeTutorial();
        game.Until<LevelWinWindow>();
        return compiled;
    }
}
