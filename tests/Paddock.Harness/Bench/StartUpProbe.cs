/*
 * Measures how long a cold start takes to its first frame and to an idle town. Measure prepares a
 * saved game in a temporary folder, then has ProbeProcess run the hidden command there; in that
 * second process Start opens the window and prints the two figures that Measure parses. Both count
 * in milliseconds from mainStarted, the Stopwatch timestamp handed to Create.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.DependencyInjection;
using Paddock.Content;
using Paddock.Content.Frame;
using Paddock.Desktop.Hosting;
using Paddock.Game.Frame.States;

namespace Paddock.Harness.Bench;

/// <summary>Times a cold start. It takes a process of its own, which goes the player's program's way into the town.</summary>
internal static class StartUpProbe
{
    private const string COMMAND = "time-start-up";

    public static Command Create(long mainStarted)
    {
        var command = new Command(COMMAND) { CommandLine.DataDir };
        command.Hidden = true;
        command.SetAction(arguments => Start(arguments.GetValue(CommandLine.DataDir), mainStarted));
        return command;
    }

    public static (double FirstFrame, double Playable) Measure(Action<TestSave> save)
    {
        using var folder = new TempFolder();
        // Writes the save through a game that is disposed at once, so that it is closed before the
        // child process opens the same folder.
        TestGame.InTown(save, new() { DataFolder = folder.Path, StartTime = DateTimeOffset.UtcNow }).Dispose();

        return ProbeProcess.Run(COMMAND, display: null, "--data-dir", folder.Path) is [var firstFrame, var playable]
            ? (double.Parse(firstFrame, CultureInfo.InvariantCulture), double.Parse(playable, CultureInfo.InvariantCulture))
            : throw new ScriptFailedException("The timed start did not reach the town.");
    }

    private static void Start(string? folder, long mainStarted)
    {
        var options = new HostOptions
        {
            Title = Branding.TITLE,
            Icon = Branding.Icon,
            Backdrop = Branding.Backdrop,
            DataFolder = folder,
            Size = Benchmark.Size,
        };
        PaddockGame? game = null;
        double? firstFrame = null;
        double now = 0;
        DesktopHost.Run(options, platform => game = new PaddockGame(platform), until: () =>
        {
            now = Stopwatch.GetElapsedTime(mainStarted).TotalMilliseconds;
            // Only the first call sets this, while now is overwritten by each call and ends as the
            // time the town was idle. Calls at 400, 416 and 2100 ms, idle at the last, print 400
            // and 2100.
            firstFrame ??= now;
            return game!.Services.GetRequiredService<GameStateMachine>().ActiveState is GameMetaState { IsInIdle: true };
        });
        Console.WriteLine(FormattableString.Invariant($"{COMMAND} {firstFrame} {now}"));
    }
}
