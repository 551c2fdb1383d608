using System.CommandLine;
using System.Globalization;
using Paddock.Desktop.Drawing;
using Paddock.Desktop.Windowing;
using Paddock.Game.Board.Model;

namespace Paddock.Harness.Bench;

/// <summary>
/// Weighs what an animal's arrival in the stable allocates on every thread, its icon's picture included, in a real window.
/// It takes a process of its own, on the display it is given.
/// </summary>
public static class ArrivalProbe
{
    private const string COMMAND = "weigh-arrival";

    // The level's first moments, while it is still covered in the game; then the icon's drop, from the frame that it comes in.
    private const float SETTLING_SECONDS = 1.5f;
    private const float ARRIVAL_SECONDS = 1;

    public static Command Create()
    {
        var command = new Command(COMMAND) { Hidden = true };
        command.SetAction(_ => Weigh());
        return command;
    }

    /// <summary>Bytes, from the frame in which the animal joins the stable until its icon has settled.</summary>
    public static long Measure(string display) =>
        ProbeProcess.Run(COMMAND, display) is [var bytes]
            ? long.Parse(bytes, CultureInfo.InvariantCulture)
            : throw new ScriptFailedException("The arrival was not weighed.");

    private static void Weigh()
    {
        using var window = GameWindow.Open("Arrival", Benchmark.Size);
        using var renderer = new Renderer(window.Gl);
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        game.AfterFrame += () =>
        {
            renderer.Draw(game.Runtime, window.Viewport);
            window.PresentUncapped();
        };
        game.Wait(SETTLING_SECONDS);

        // Waits for every picture in the making, as the level's cover gives them time to finish on a busy machine.
        _ = renderer.Capture(game.Runtime, Benchmark.Size);
        game.Animal(0).Controller.TryToMove(Direction.Up);
        long before;
        do
        {
            before = GC.GetTotalAllocatedBytes(precise: true);
            game.Step();
        }
        while (game.Stable.Stable.Count == 0);

        game.Wait(ARRIVAL_SECONDS);
        Console.WriteLine(FormattableString.Invariant($"{COMMAND} {GC.GetTotalAllocatedBytes(precise: true) - before}"));
    }
}
