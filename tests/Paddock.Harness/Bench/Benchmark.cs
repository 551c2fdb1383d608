/*
 * Takes the figures of the bench command by playing real games in one window and with one
 * renderer. Measure yields them one by one, starting with two long journeys whose slowest frames
 * matter, then steady play, idle allocation, the towns, memory growth and the peak. Each helper
 * creates its own game, and those that time frames hang a FrameWatch on it, with Show as the
 * drawing step. The order matters: the journeys need a process that has not drawn yet, and the
 * peak covers all that ran before it.
 */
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
    /// <summary>
    /// The towns measured are those with indexes 0 to 3.
    /// </summary>
    private const int LOCATIONS = 4;

    // Long runs take long steps, and the longest draws only now and then.
    private const int COARSE_RATE = 20;
    /// <summary>
    /// The growth run draws one frame in a hundred.
    /// </summary>
    private const int DRAW_EVERY = 100;

    // So many of the journeys' slowest frames are named with their step, for whoever looks for the hitch.
    private const int SLOWEST_SHOWN = 5;

    public IEnumerable<(string Key, double Value)> Measure()
    {
        // First, while no picture has been made yet and only the host's own preparation has compiled any code.
        Preheater.Start(typeof(Content.PaddockGame).Assembly);
        // The array is filled at once, so the new player's journey is over before the veteran's
        // starts. Each gives its five slowest frames, and the five slowest of these ten are the
        // slowest of both journeys together.
        var journeys = new[] { FramesOfANewPlayer(), FramesOfAVeteran() }.SelectMany(watch => watch.Slowest(SLOWEST_SHOWN));
        var slowest = journeys.OrderByDescending(frame => frame.Milliseconds).Take(SLOWEST_SHOWN).ToList();
        // Goes to the error stream, which keeps the figures on standard output free of it.
        foreach (var (milliseconds, step) in slowest)
            Console.Error.WriteLine(FormattableString.Invariant($"slow frame {milliseconds,8:0.0} ms in {step}"));
        yield return ("worstFrameMs", slowest[0].Milliseconds);

        int fullest = FullestLevel();
        var inPlay = FramesInPlay(fullest, drawn: true);
        yield return ("levelFrameMs", inPlay.Median);
        yield return ("levelFrameP95Ms", inPlay.Percentile(95));
        yield return ("logicFrameMs", FramesInPlay(fullest, drawn: false).Median);
        yield return ("idleBytesPerFrame", IdleBytesPerFrame(fullest));
        // Takes the median of each town and reports the slowest town, not an average over them.
        yield return ("townFrameMs", Enumerable.Range(0, LOCATIONS).Max(MedianTownFrame));
        yield return ("growthPercent", Growth());
        // The peak belongs to the whole process, so it is read last, when everything above has had
        // its part in it.
        yield return ("peakMiB", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static int FullestLevel()
    {
        using var game = new TestGame();
        // The index counts from 0 and level numbers from 1: the entry at index 11 is level 12.
        // Among equally full levels the first is taken.
        return game.Get<LevelsOrderConfig>().Levels.Index().MaxBy(level => level.Item.Config!.MapObjects.Count).Index + 1;
    }

    private static double IdleBytesPerFrame(int level)
    {
        using var game = TestGame.AtLevel(level);
        // Lets the level come to rest, so that its opening is not counted as idle allocation.
        game.Wait(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the runtime directly and reads only this thread's allocations. 24,000 bytes over
        // the 240 frames would give 100 bytes per frame.
        for (int i = 0; i < FRAMES; i++)
            game.Runtime.Step(1f / game.Options.FramesPerSecond);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES;
    }

    private FrameWatch FramesOfANewPlayer()
    {
        using var game = new TestGame(new() { IsFirstLaunch = true, FramesPerSecond = COARSE_RATE });
        var player = new AutoPlayer(game);
        return Journey(game, "a new player", ("the first level", () => player.Play(1)), ("the second level", () => player.Play(1)));
    }

    // The pages, windows and effects that the first levels do not reach.
    private FrameWatch FramesOfAVeteran()
    {
        using var game = TestGame.FromSave(
            save => save.AtLevel(TestGame.ALL_OPEN_LEVEL).PastTutorials().InLocation(1).WithCrowns(100)
                .With(PlayerDataManager.WIN_STREAK_KEY, 10),
            new() { FramesPerSecond = COARSE_RATE });
        // The steps build on one another. The pages need the town, the boosters need the level
        // that was started, and the last step wins the level that the revive has kept going.
        return Journey(
            game,
            "a veteran",
            ("the town", game.UntilInTown),
            ("the construction window", () => Build(game)),
            ("the battle pass", () => game.Dismiss(game.OpenBattlePass())),
            ("the store", () => game.OpenStore()),
            ("a chest", () => BuyChest(game)),
            ("the skins", () => game.OpenPage(game.Town.MenuView.SkinsTab)),
            ("the map", () => game.OpenPage(game.Town.MenuView.MapTab)),
            ("the main page", () => game.OpenPage(game.Town.MenuView.MainTab)),
            ("the level start", game.StartLevel),
            ("a hint", () => Boost(game, BoosterType.Hint)),
            ("a shuffle", () => Boost(game, BoosterType.Refresh)),
            ("an added stall", () => Boost(game, BoosterType.AddCell)),
            ("the revive", () => Revive(game)),
            ("the win", () => new AutoPlayer(game).Play(1)));
    }

    private static void Build(TestGame game)
    {
        var window = game.OpenConstruction();
        game.Click(window.Items[0].PurchaseButton);
        // The wait belongs to the measured step, so the frames of the building effects are
        // recorded under its name.
        game.Wait(3);
        game.Dismiss(window);
    }

    private static void BuyChest(TestGame game)
    {
        game.Click(game.Offer("welcomeBasket").PurchaseButton);
        game.CollectChest();
    }

    private static void Revive(TestGame game)
    {
        game.LeaveLevel();
        game.Revive();
        game.Wait(3);
    }

    private static void Boost(TestGame game, BoosterType booster)
    {
        game.UseBooster(booster);
        game.Wait(4);
    }

    private FrameWatch Journey(TestGame game, string player, params (string Name, Action Take)[] steps)
    {
        // Both screens cover the game while it loads or changes place, and frames in which either
        // is active are excepted from the watch.
        var (loading, clouds) = (game.Get<LoadingScreen>(), game.Get<TransitionScreen>());
        using var watch = new FrameWatch(game, () => Show(game)) { Unless = () => loading.IsActive || clouds.IsActive };
        foreach (var (name, take) in steps)
        {
            // Named before the step is taken, so that a slow frame is reported under the step that
            // caused it.
            watch.Begin($"{player}: {name}");
            take();
        }

        return watch;
    }

    // Animals are sent off while it measures, so that dust, bumps and the stable are part of it.
    private FrameWatch FramesInPlay(int level, bool drawn)
    {
        using var game = TestGame.AtLevel(level);
        // Without a drawing step the watch times the game's logic alone, which gives the logic
        // figure beside the drawn one.
        using var watch = new FrameWatch(game, drawn ? () => Show(game) : null);
        // Copied to a list first, because animals may leave the map while the loop runs. Three
        // animals with 120 frames each make 360 frames, or fewer if the level has fewer animals.
        foreach (var animal in game.Map.Animals.Take(3).ToList())
        {
            game.Tap(game.ScreenPointOf(animal.Id));
            game.Step(FRAMES / 2);
        }

        return watch;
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
        // Rare drawing keeps the long run short while the renderer still takes part. The other
        // frames only call the footprint's watch.
        game.AfterFrame += () =>
        {
            if (game.Runtime.Frame % DRAW_EVERY == 0)
                Show(game);
            else
                Footprint.Watch();
        };

        // Evaluated from left to right in the same game, so the late figure is taken after 120
        // levels in all.
        double early = LiveBytesAfter(20), late = LiveBytesAfter(100);
        // With 50 MiB early and 55 MiB late this gives 10 percent; a negative result means that
        // memory shrank.
        return (late / early - 1) * 100;

        double LiveBytesAfter(int levels)
        {
            player.Play(levels);
            game.Wait(60);
            // The full collection leaves only what is still referenced. The renderer's own bytes
            // are added to the managed total.
            return GC.GetTotalMemory(forceFullCollection: true) + renderer.Bytes;
        }
    }

    private void Show(TestRun run)
    {
        renderer.Draw(run.Runtime, window.Viewport);
        window.PresentUncapped();
    }
}
