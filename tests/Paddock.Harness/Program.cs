/*
 * Gathers the harness's commands and probes under one root command and runs the one that the
 * arguments name, with a failed script ending in exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Paddock.Desktop.Hosting;
using Paddock.Harness;
using Paddock.Harness.Autoplay;
using Paddock.Harness.Bench;
using Paddock.Harness.Gallery;
using Paddock.Harness.Kills;
using Paddock.Harness.Monkeying;

// Taken before the commands are built, so that their construction counts too.
long started = Stopwatch.GetTimestamp();
var harness = new RootCommand("A scripted player for Paddock.")
{
    AutoplayCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    StartUpProbe.Create(started),
    FrameRateProbe.Create(),
    ArrivalProbe.Create(),
    FirstUseProbe.Create(),
    NextPurchaseProbe.Create(),
};

try
{
    return CommandLine.Run(harness, args);
}
catch (ScriptFailedException failure)
{
    Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
    return 1;
}
