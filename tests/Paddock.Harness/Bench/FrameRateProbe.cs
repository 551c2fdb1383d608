using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Paddock.Content;
using Paddock.Content.Frame;
using Paddock.Desktop.Hosting;

namespace Paddock.Harness.Bench;

/// <summary>Counts the frames that the game's window shows in a second. It takes a process of its own, on the display it is given.</summary>
public static class FrameRateProbe
{
    private const string COMMAND = "count-frames";

    // The first seconds are spent on preparation, not on pacing.
    private const double SETTLING_SECONDS = 3;
    private const double COUNTED_SECONDS = 2;

    public static Command Create()
    {
        var command = new Command(COMMAND) { CommandLine.DataDir };
        command.Hidden = true;
        command.SetAction(arguments => Count(arguments.GetValue(CommandLine.DataDir)));
        return command;
    }

    /// <summary>Frames a second, after the start.</summary>
    public static double Measure(string display, string dataFolder) =>
        ProbeProcess.Run(COMMAND, display, "--data-dir", dataFolder) is [var rate]
            ? double.Parse(rate, CultureInfo.InvariantCulture)
            : throw new ScriptFailedException("The window did not show its frames.");

    private static void Count(string? folder)
    {
        var options = new HostOptions
        {
            Title = Branding.TITLE,
            Icon = Branding.Icon,
            Backdrop = Branding.Backdrop,
            DataFolder = folder,
            Size = new PixelSize(180, 320),
        };
        var clock = Stopwatch.StartNew();
        int frames = 0;
        DesktopHost.Run(options, platform => new PaddockGame(platform), until: () =>
        {
            double now = clock.Elapsed.TotalSeconds;
            frames += now > SETTLING_SECONDS ? 1 : 0;
            return now > SETTLING_SECONDS + COUNTED_SECONDS;
        });
        Console.WriteLine(FormattableString.Invariant($"{COMMAND} {frames / COUNTED_SECONDS}"));
    }
}
