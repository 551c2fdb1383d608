using System.Diagnostics;
using Paddock.Desktop.Drawing;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Windowing;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Covers;
using Paddock.Harness.Autoplay;

namespace Paddock.Harness.Bench;

/// <summary>Measures the real game in a real window.</summary>
internal sealed class Benchmark(GameWindow window, Renderer renderer)
{
    public static readonly PixelSize Size = new(540, 960);

    private const int FRAMES = 240;
    private const int LOCATIONS = 4;

    // Long runs take long steps, and the longest draws only now and then.
    private const int COARSE_RATE = 20;
    private const int DRAW_EVERY = 100;

    public IEnumerable<(string Key, double Value)> Measure()
    {
        // First, while no picture has been made yet and only the host's own preparation has compiled any code.
        Preheater.Start(typeof(Content.PaddockGame).Assembly);
        yield return ("worstFrameMs", Math.Max(WorstFrameOfANewPlayer(), WorstFrameOfAVeteran()));

        int fullest = FullestLevel();
        yield return ("levelFrameMs", MedianFrameInPlay(fullest, drawn: true));
        yield return ("logicFrameMs", MedianFrameInPlay(fullest, drawn: false));
        yield return ("idleBytesPerFrame", IdleBytesPerFrame(fullest));
        yield return ("townFrameMs", Enumerable.Range(0, LOCATIONS).Max(MedianTownFrame));
        yield return ("growthPercent", Growth());
        yield return ("peakMiB", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static int FullestLevel()
    {
        using var game = new TestGame();
        return game.Get<LevelsOrderConfig>().Levels.Index().MaxBy(level => level.Item.Config!.MapObjects.Count).Index + 1;
    }

    private static double IdleBytesPerFrame(int level)
    {
        using var game = TestGame.AtLevel(level);
        game.Wait(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FRAMES; i++)
            game.Runtime.Step(1f / game.Options.FramesPerSecond);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES;
    }

    private double WorstFrameOfANewPlayer()
    {
        using var game = new TestGame(new() { IsFirstLaunch = true, FramesPerSecond = COARSE_RATE });
        return WorstFrame(game, () => new AutoPlayer(game).Play(2));
    }

    // The pages, windows and effects that the first levels do not reach.
    private double WorstFrameOfAVeteran()
    {
        using var game = TestGame.FromSave(
            save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).PastTutorials().InLocation(1).WithCrowns(100)
                .With(PlayerDataManager.WIN_STREAK_KEY, 10),
            new() { FramesPerSecond = COARSE_RATE });
        return WorstFrame(game, () =>
        {
            game.UntilInTown();
            game.StartLevel();
            foreach (var booster in (BoosterType[])[BoosterType.Hint, BoosterType.Refresh, BoosterType.AddCell])
            {
                game.UseBooster(booster);
                game.Wait(4);
            }

            game.LeaveLevel();
            game.Revive();
            game.Wait(3);
            new AutoPlayer(game).Play(1);
        });
    }

    private double WorstFrame(TestGame game, Action play)
    {
        var (loading, clouds) = (game.Get<LoadingScreen>(), game.Get<TransitionScreen>());
        using var watch = new FrameWatch(game, () => Show(game)) { Unless = () => loading.IsActive || clouds.IsActive };
        play();
        return watch.Milliseconds.Max();
    }

    // Animals are sent off while it measures, so that dust, bumps and the stable are part of it.
    private double MedianFrameInPlay(int level, bool drawn)
    {
        using var game = TestGame.AtLevel(level);
        using var watch = new FrameWatch(game, drawn ? () => Show(game) : null);
        foreach (var animal in game.Map.Animals.Take(3).ToList())
        {
            game.Tap(game.ScreenPointOf(animal.Id));
            game.Step(FRAMES / 2);
        }

        return watch.Median;
    }

    private double MedianTownFrame(int location)
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).InLocation(location).WithEverythingBuilt());
        using var watch = new FrameWatch(game, () => Show(game));
        game.Step(FRAMES);
        return watch.Median;
    }

    private double Growth()
    {
        using var game = new TestGame(new() { FramesPerSecond = COARSE_RATE });
        var player = new AutoPlayer(game);
        game.AfterFrame += () =>
        {
            if (game.Runtime.Frame % DRAW_EVERY == 0)
                Show(game);
            else
                Footprint.Watch();
        };

        double early = LiveBytesAfter(20), late = LiveBytesAfter(100);
        return (late / early - 1) * 100;

        double LiveBytesAfter(int levels)
        {
            player.Play(levels);
            game.Wait(60);
            return GC.GetTotalMemory(forceFullCollection: true) + renderer.Bytes;
        }
    }

    private void Show(TestRun run)
    {
        renderer.Draw(run.Runtime, window.Viewport);
        window.PresentUncapped();
    }
}
