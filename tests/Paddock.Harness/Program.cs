using System.CommandLine;
using System.Diagnostics;
using Paddock.Desktop.Hosting;
using Paddock.Harness.Bench;
using Paddock.Harness.Gallery;

long started = Stopwatch.GetTimestamp();
var harness = new RootCommand("A scripted player for Paddock.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    StartUpProbe.Create(started),
};
return CommandLine.Run(harness, args);
