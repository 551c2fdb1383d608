using System.Diagnostics;
using Paddock.Desktop.Drawing;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Windowing;

namespace Paddock.Harness.Bench;

/// <summary>Measures the real game in a real window.</summary>
internal sealed class Benchmark(GameWindow window, Renderer renderer)
{
    public static readonly PixelSize Size = new(540, 960);

    private const int FRAMES = 240;

    public IEnumerable<(string Key, double Value)> Measure()
    {
        using (var level = TestGame.AtLevel(Boards.Crowd(8, 11, 1)))
        {
            level.Wait(5);
            yield return ("levelFrameMs", MedianFrame(level, drawn: true));
            level.Wait(60);
            yield return ("logicFrameMs", MedianFrame(level, drawn: false));
            yield return ("idleBytesPerFrame", BytesPerFrame(level));
        }

        using (var town = TestGame.InTown(save => save.WithStages(3, 3, 3, 3, 3, 3)))
            yield return ("townFrameMs", MedianFrame(town, drawn: true));

        yield return ("peakMiB", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static double BytesPerFrame(TestGame game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FRAMES; i++)
            game.Runtime.Step(1f / game.Options.FramesPerSecond);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES;
    }

    private double MedianFrame(TestGame game, bool drawn)
    {
        using var watch = new FrameWatch(game, drawn ? () => Show(game) : null);
        game.Step(FRAMES);
        return watch.Median;
    }

    private void Show(TestRun run)
    {
        renderer.Draw(run.Runtime, window.Viewport);
        window.PresentUncapped();
    }
}
