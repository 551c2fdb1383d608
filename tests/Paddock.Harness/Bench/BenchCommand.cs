/*
 * Sets up the bench command, which prints each figure as it is measured and can also save them all
 * as JSON. Run takes the figures of Benchmark in a real window first, then those of the start-up
 * probe, and passes each to Report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Paddock.Desktop.Drawing;
using Paddock.Desktop.Windowing;

namespace Paddock.Harness.Bench;

/// <summary>Prints how fast and how lean the game is. It judges nothing: the figures depend on the machine.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also write the figures to this file", HelpName = "FILE" };
        var command = new Command("bench", "Measure frame times, start-up and memory") { json };
        command.SetAction(arguments => Run(arguments.GetValue(json)));
        return command;
    }

    private static void Run(string? file)
    {
        var figures = new JsonObject();
        // The window and renderer are closed before the start-up probe runs, so the two
        // measurements do not overlap.
        using (var window = GameWindow.Open("Benchmark", Benchmark.Size))
        using (var renderer = new Renderer(window.Gl))
        {
            // Measure is lazy, so each figure is printed before the next one is taken.
            foreach (var (key, value) in new Benchmark(window, renderer).Measure())
                Report(key, value);
        }

        var (firstFrame, playable) = StartUpProbe.Measure(save => save.WithStages(3, 3, 3, 3, 2, 1));
        Report("firstFrameMs", firstFrame);
        Report("playableMs", playable);
        if (file is not null)
            File.WriteAllText(file, figures.ToJsonString(new() { WriteIndented = true }));

        void Report(string key, double value)
        {
            // The file gets the same three decimals as the console.
            figures[key] = Math.Round(value, 3);
            Console.WriteLine($"{key,-20}{value,10:0.###}");
        }
    }
}
